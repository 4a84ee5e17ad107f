/*
 * Opens an interlude with a card for each entry of the AchievementTable, two to a row. Show reads
 * each percentage from the service while it fills the panel, so the cards keep the state from the
 * moment of opening. Card then ends in a tick for a won achievement, or in a bar with a count of
 * steps.
 */
namespace Pomi.Content;

/// <summary>The ten achievements and how far the player has come with each.</summary>
public static class AchievementsScreen
{
    private const int Columns = 2;

    private static readonly Vector2 Cell = new(556, 108);
    private static readonly Color Locked = new(0.62f, 0.58f, 0.62f, 0.75f);

    public static void Show(LocalGameService service) => Interlude.Open("Achievements", 1190, 650, (_, panel) =>
    {
        panel.Ribbon(520).Saying("achievements");
        var table = new AchievementTable();
        foreach (var (index, (name, record)) in table.Index())
        {
            // Whole division gives the row: index 0 lands at (-278, 200) and index 9 at (278,
            // -232), once y is lowered by 16.
            var place = new Vector2(index % Columns - 0.5f, 2 - index / Columns) * Cell;
            Card(panel, (int)name, record, service.PercentOf(record.Id)).At(place.X, place.Y - 16);
        }
    });

    private static Image Card(Image panel, int number, AchievementParams record, double percent)
    {
        bool isWon = percent >= AchievementState.Full;
        // At least 1, so that a record without steps reads "0 / 1" and the cap of goal - 1 below
        // is not negative.
        int goal = Math.Max(1, record.NeedSteps);
        var card = panel.Picture(isWon ? "UI/card_selected" : "UI/card", Cell.X - 8, Cell.Y - 4)
            .Named($"Achievement {number}");
        card.Figure($"Icons/achievement_{number}", 82).At(Anchors.Left, 56, 2).Tinted(isWon ? Color.White : Locked);
        card.Text(27, 290, 38).At(Anchors.Left, 252, 20).Aligned(TextAnchor.MiddleLeft).Saying($"achievement_{number}");
        card.Text(19, 290, 40).At(Anchors.Left, 252, -16).Aligned(TextAnchor.MiddleLeft)
            .Tinted(Kit.Ink.WithAlpha(0.75f)).Saying($"achievementGoal_{number}");

        if (isWon)
        {
            card.Icon("check", 64).At(Anchors.Right, -82, 2);
            return card;
        }

        var frame = card.Picture("UI/bar_frame", 130, 40).At(Anchors.Right, -82, 2);
        frame.Picture("UI/bar_gold").Filling(new Padding(8, 8)).FillAmount = (float)(percent / AchievementState.Full);
        // Capped one short of the goal, so that an unwon card cannot read "10 / 10".
        frame.Caption(20, 114, 30, $"{Math.Min(record.StepsAt(percent), goal - 1)} / {goal}");
        return card;
    }
}
