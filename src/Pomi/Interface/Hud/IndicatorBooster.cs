namespace Pomi.Interface;

/// <summary>The sign on the HUD that a booster is on: its icon, and the number of units it has left.</summary>
public sealed class IndicatorBooster : Component
{
    private Label textCount = null!;

    /// <summary>The booster's id.</summary>
    public new int Id { get; set; }

    /// <summary>Without units there is no number.</summary>
    public int Units
    {
        get;
        set
        {
            field = value;
            textCount.Object.SetActive(value > 0);
            textCount.Text = $"{value}";
        }
    }

    public Sprite? IconSprite { get => Require<Image>().Sprite; set => Require<Image>().Sprite = value; }

    public void ShowLoseUnitEffect() => Require<ScaleUpDownObject>().StartScaleUpDown(0);

    protected override void OnCreate()
    {
        textCount = GetInChildren<Label>(includeInactive: true)!;
        textCount.Object.SetActive(false);
    }
}
