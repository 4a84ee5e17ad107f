namespace Pomi.Level;

/// <summary>Writes the frame rate into the label beside it, once a second.</summary>
public sealed class ShowFPS : Component
{
    private FrameMeter meter;

    protected override void OnStart()
    {
        if (Get<Label>() is { } textFPS) StartRoutine(Show(textFPS));
    }

    protected override void OnFrame() => meter.Sample();

    private IEnumerator<Wait> Show(Label textFPS)
    {
        textFPS.Text = "";
        while (true)
        {
            yield return Wait.Seconds(1);
            if (meter.HasRate) textFPS.Text = meter.ToString();
        }
    }
}
