namespace Pomi.Aids;

/// <summary>
/// The hints of one scene. In a level it knows which help cards this attempt has shown; the map's one-time hints have
/// a file of their own.
/// </summary>
public sealed partial class HelpManager : Component
{
    private List<HelpZone> helpZones = [];
    private List<HeldData> listHelpData = [];

    /// <summary>Null in a scene without hints.</summary>
    public static HelpManager? Instance => Single<HelpManager>.Find();

    /// <summary>With tips off no hint or card opens, and all that they would reveal is there from the start.</summary>
    public bool ShowTips { get; set; } = true;

    /// <summary>Starts the scene's hints, once <see cref="ShowTips"/> is set.</summary>
    public void Init()
    {
        InitHiddenElements();
        InitLevelHelps();
    }

    /// <summary>Opens a message after <paramref name="delay"/> seconds, whatever else is open by then.</summary>
    /// <param name="checkSaved">Not if it has been shown before.</param>
    /// <param name="keySave">The preference that remembers it.</param>
    public void ShowSimplePopupHelp(string text, bool checkSaved, string keySave, float delay, bool setBScreenIndex)
    {
        var isAllowed = !checkSaved || !GamePlayerPrefs.GetBoolValue(keySave);
        Log.Debug($" *** ShowSimplePopupHelp isCanExecude: {isAllowed}");
        if (!isAllowed) return;

        CallAfter(delay, () =>
        {
            PopUpManager.Instance?.CreateSimplePopUp(text, GameGlobalData.POP_UP_SIMPLE, true, setBScreenIndex);
            GamePlayerPrefs.SetBoolData(keySave, true);
        });
    }

    public void SetShownHelp(int id, bool shown) =>
        listHelpData.FindAll(card => card.Id == id).ForEach(card => card.Shown = shown);

    public bool GetHelpShown(int id) => listHelpData.Find(card => card.Id == id) is { Shown: true };

    /// <summary>The cards shown in this attempt, ascending; one that two zones carry is listed twice.</summary>
    public List<int> GetShownHelpIds() => [.. listHelpData.Where(card => card.Shown).Select(card => card.Id).Order()];

    /// <summary>Tells every zone that the card has been closed.</summary>
    public void HideTargets() => helpZones.ForEach(zone => zone.OrNull()?.HideHelp());

    protected override void OnCreate() => SaveDataManager.Instance?.SaveDataFillEvent.Add(OnSaveDataFill);

    private void InitLevelHelps()
    {
        helpZones = Scene.FindAll<HelpZone>();
        CreateStartLevelHelpData([.. helpZones.Select(zone => zone.HelpId)]);
        if (!ShowTips) helpZones.ForEach(zone => zone.Object.Remove());
    }

    private void CreateStartLevelHelpData(int[] ids) => listHelpData = [.. ids.Select(id => new HeldData(id, false))];
}
