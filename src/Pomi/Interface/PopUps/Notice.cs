namespace Pomi.Interface;

/// <summary>A message that is just one text of the table.</summary>
public static class Notice
{
    /// <param name="textKey">Its row.</param>
    /// <param name="type">One of the POP_UP constants of <see cref="GameGlobalData"/>.</param>
    /// <param name="overOthers">It is shown even while another window is open.</param>
    public static void Show(string textKey, int type = GameGlobalData.POP_UP_SIMPLE, bool overOthers = true) =>
        PopUpManager.Instance?.CreateSimplePopUp(GameTexts.Get(textKey), type, overOthers);
}
