namespace Pomi.Tests;

/// <summary>What a customer does with the list on the screen, be it the shop's or the boosters frame's.</summary>
internal static class Shopping
{
    public static GameDataController PlayerData => GameDataController.Instance;

    public static ShopList List => Scene.Find<ShopList>()!;

    /// <summary>The coins and crystals that the list's money panel reads.</summary>
    public static (string? Coins, string Crystals) Purse =>
        (List.PanelMoney!.TextCoins?.Text, List.PanelMoney.TextCrystals.Text);

    public static ShopSlot Slot(int id) => List.Slots.Single(slot => slot.Id == id);

    public static SlotInfo Saved(int type, int id) => PlayerData.GetSavedSlotsByType(type)!.Single(slot => slot.id == id);

    public static void OpenTab(this HeadlessGame game, string tab)
    {
        game.Click(tab);
        game.Wait(1);
    }

    /// <summary>Taps an item, and waits for what that opens.</summary>
    public static void Tap(this HeadlessGame game, int id)
    {
        game.Click(Slot(id));
        game.Wait(1);
    }

    /// <summary>Taps an item and confirms; whatever message follows is left open.</summary>
    public static void Buy(this HeadlessGame game, int id)
    {
        game.Tap(id);
        game.Answer(PopUpManager.Instance!.PopUpShop!.ButtonOk);
        game.Wait(1);
    }

    /// <summary>Taps an item that is paid for with an advertisement, and watches that to its end.</summary>
    public static void WatchFor(this HeadlessGame game, int id)
    {
        game.Tap(id);
        game.Click("ButtonOk", seconds: 10);
        game.Wait(1.5f);
    }

    public static void Reply(this HeadlessGame game, bool yes = true)
    {
        var window = PopUpManager.Instance!.PopUpSimple!;
        game.Answer(yes ? window.ButtonOk : window.ButtonCancel);
    }
}
