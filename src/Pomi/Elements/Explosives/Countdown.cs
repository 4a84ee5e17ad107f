namespace Pomi.Elements;

/// <summary>The red, ticking numbers over a time bomb or a cart of explosives.</summary>
internal sealed class Countdown
{
    /// <summary>The number that ticked last. A count that goes on after a pause does not tick it again.</summary>
    private int prevResTime;

    /// <summary>A routine that tells <paramref name="noteTimeLeft"/> the seconds left at each frame.</summary>
    public IEnumerator<Wait> Run(float timeLeft, GameTextMesh? label, Action<float> noteTimeLeft, Action? atZero = null)
    {
        for (var shown = 0; timeLeft > 0;)
        {
            var resultTime = (int)MathF.Ceiling(timeLeft);
            noteTimeLeft(timeLeft -= Clock.Delta);
            if (resultTime != shown)
            {
                shown = resultTime;
                label?.UpdateText($"{resultTime}", Color.Red);
            }

            if (resultTime != prevResTime)
            {
                AudioControllerGame.Instance.PlaySound("tick_bomb_timer");
                prevResTime = resultTime;
            }

            yield return Wait.NextFrame;
        }

        atZero?.Invoke();
    }
}
