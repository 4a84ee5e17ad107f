/*
 * Hooks four buttons up at start, so that a click on each calls one public method here. Three of
 * these pass on to GoogleServicesManager and do nothing while it has no instance; the fourth wipes
 * data through GameDataController.
 */
namespace Pomi.Level;

/// <summary>Buttons that drive the achievements and wipe the player's data.</summary>
public sealed class TestingPanel : Component
{
    /// <summary>Reports the slider's percent.</summary>
    public required Button ButtonComplete { get; init; }

    /// <summary>Reports one step.</summary>
    public required Button ButtonFastComplete { get; init; }

    public required Button ButtonReset { get; init; }

    public required Button ButtonClearData { get; init; }

    public required Slider SliderProgress { get; init; }

    /// <summary>Lists the achievements in their order.</summary>
    public required DropDown Dropdown { get; init; }

    /// <summary>
    /// The drop-down counts from 0 and this adds 1, so its first entry gives achievement value 1
    /// and its third gives 3. The entries must follow the enum's order.
    /// </summary>
    private AchievementName Chosen => (AchievementName)(Dropdown.Value + 1);

    /// <summary>
    /// The names cross over: the service's FastCompleteAchievement is the one that takes a percent.
    /// </summary>
    public void CompleteAchievement() =>
        GoogleServicesManager.Instance?.FastCompleteAchievement(Chosen, SliderProgress.Value);

    public void FastCompleteAchievement() => GoogleServicesManager.Instance?.CompleteAchievement(Chosen);

    public void ResetAchievements() => GoogleServicesManager.Instance?.ResetAchievements();

    public void ClearData() => GameDataController.Instance.ClearData();

    protected override void OnStart()
    {
        Dropdown.Value = 0;
        ButtonComplete.Clicked.Add(CompleteAchievement);
        ButtonFastComplete.Clicked.Add(FastCompleteAchievement);
        ButtonReset.Clicked.Add(ResetAchievements);
        ButtonClearData.Clicked.Add(ClearData);
    }
}
