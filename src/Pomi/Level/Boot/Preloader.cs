namespace Pomi.Level;

/// <summary>Loads the main menu at start-up while Pomi rides along a progress bar.</summary>
public sealed class Preloader : Component
{
    /// <summary>Below this share of the bar she would stick out at its left end.</summary>
    private const float LeastFillToRide = 0.07f;

    /// <summary>How far behind the bar's tip she rides, as a share of her width.</summary>
    private const float RiderLag = 0.6f;

    private Label? loadingText;
    private string strLoading = "";

    public Image? ImgBorder { get; set; }

    public required Image ImgBar { get; init; }

    /// <summary>Her picture, placed from the bar's left end.</summary>
    public required Image ImgPomi { get; init; }

    protected override void OnStart()
    {
        loadingText = GetInChildren<Label>();
        var language = Languages.Stored;
        strLoading = GameTexts.Instance.GetText("loading", language) + " ... ";
        ShowProgress(0);
        StartRoutine(LoadMainMenu());
    }

    private IEnumerator<Wait> LoadMainMenu()
    {
        yield return Wait.NextFrame;
        var load = Scene.LoadInBackground(SceneNames.MainMenu);
        ImgPomi.Object.SetActive(true);
        while (!load.IsDone)
        {
            load.AllowActivation = load.Progress >= SceneLoad.Ready;
            ShowProgress(load.AllowActivation ? 1 : load.Progress);
            yield return Wait.NextFrame;
        }
    }

    private void ShowProgress(float share)
    {
        loadingText?.Text = $"{strLoading}{share * 100:F0}%";
        ImgBar.FillAmount = share;
        if (share <= LeastFillToRide) return;

        var x = share * ImgBar.Require<UiRect>().Width - RiderLag * ImgPomi.Require<UiRect>().Width;
        ImgPomi.Transform.LocalPosition = ImgPomi.Transform.LocalPosition with { X = x };
    }
}
