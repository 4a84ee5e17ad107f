/*
 * Takes the level's display updates: counts, jet pack gas, checkpoints, camera and timer. It
 * stores none of them, so nothing can be read back.
 */
namespace Pomi.Interface;

public sealed class GamePlayUI : Component
{
    public void ShowCoinsCount(int value) { }
    public void ShowBombsCount(int value) { }
    public void ShowNinjaStarsCount(int value) { }
    /// <summary>
    /// Bonuses come as ready text, while the other counts come as numbers.
    /// </summary>
    public void ShowBonusesCount(string value) { }
    public void TakeItem(string itemName, int count, int id) { }
    public void SetExtraCheckpoints() { }
    /// <summary>
    /// Gives 0 whatever the progress bar was told, so it is no measure of the remaining gas.
    /// </summary>
    public float GetJetPackGasCount() => 0;
    public void SetValueJetPackProgressBar(float value, float total) { }
    public void SetStateJetPackProgressBar(bool enabled) { }
    public void InitJetPackProgressBar(float maxValue) { }
    public void Set2XJetpack() { }
    public void ShowAllHidedHelpObjects() { }
    public void SetLevelName(string levelName) { }
    public void SetButtonCheckPointState(bool show) { }
    public void SetButtonCheckPointsCount() { }
    public void CameraFreeMode(bool state, float delayReturn) { }
    public void StopLevelTimer() { }
    public void ClearGamePlayUI() { }
}
