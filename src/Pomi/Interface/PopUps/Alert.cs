namespace Pomi.Interface;

/// <summary>
/// Trouble that the player has to act on, told in the message window in their language. A scene without the window,
/// such as the boot scene, passes it on to the next one that has it.
/// </summary>
public static class Alert
{
    /// <param name="textKey">Its row. "{0}" in the text stands for <paramref name="detail"/>.</param>
    /// <param name="detail">What the text cannot know, such as a folder.</param>
    public static void Show(string textKey, string detail = "")
    {
        if (Single<PopUpManager>.Find() is { } manager)
        {
            string text = GameTexts.Get(textKey).Replace("{0}", detail, StringComparison.Ordinal);
            manager.CreateSimplePopUp(text, GameGlobalData.POP_UP_NEGATIVE, ignorePopUpExists: true);
            return;
        }

        void Later(string scene)
        {
            Scene.Loaded.Remove(Later);
            Engine.Current.Post(() => Show(textKey, detail));
        }

        Scene.Loaded.Add(Later);
    }

    /// <summary>Tells the player whenever the store's file cannot be written, and at once if it cannot now.</summary>
    /// <param name="folder">The folder of the player's files, which the message names.</param>
    public static void WatchSaving(FilePreferenceStore store, Engine engine, string folder)
    {
        void Tell(WriteFault fault) => engine.Post(() => Show(TextKeyOf(fault), folder));

        store.WriteFailed += Tell;
        if (store.Failing is { } failing) Tell(failing);
    }

    private static string TextKeyOf(WriteFault fault) => fault switch
    {
        WriteFault.DiskFull => "saveFailedDiskFull",
        WriteFault.NotAFile => "saveFailedNotAFile",
        WriteFault.NotAllowed => "saveFailedNotAllowed",
        _ => "saveFailedOther",
    };
}
