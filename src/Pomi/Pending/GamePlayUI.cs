namespace Pomi.Interface;

public sealed class GamePlayUI : Component
{
    public void ShowCoinsCount(int value) { }
    public void ShowBombsCount(int value) { }
    public void ShowNinjaStarsCount(int value) { }
    public void ShowBonusesCount(string value) { }
    public void TakeItem(string itemName, int count, int id) { }
    public void SetExtraCheckpoints() { }
}
