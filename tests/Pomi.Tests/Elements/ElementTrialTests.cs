namespace Pomi.Tests;

/// <summary>
/// Every kind of element does its work, is as it was after a return to the checkpoint, and then works again.
/// </summary>
public sealed partial class ElementTrialTests
{
    private const string Bomb = "bomb, wait 1.8";

    public static TheoryData<string> Names => [.. Trials.Keys];

    private static Dictionary<string, Trial> Trials => new([.. Breakables, .. Explosives, .. Hazards, .. Machinery, .. Rigging]);

    [Theory]
    [MemberData(nameof(Names))]
    public void It_works_and_a_return_brings_it_back(string name)
    {
        var trial = Trials[name];
        using var yard = new Yard(trial.Map, trial.Legend);
        var before = Survey(yard);

        for (var round = 1; round <= 3; round++)
        {
            if (trial.IsDeadly) yard.PlayToDeath(trial.Steps);
            else yard.Play(trial.Steps);
            Assert.True(trial.Then(yard), $"Round {round} ended with {string.Join('\n', Survey(yard))}");

            yard.ReturnToCheckpoint();
            var after = Survey(yard);
            Assert.True(before.SequenceEqual(after), $"{before.Except(after).FirstOrDefault()} is now "
                + $"{after.Except(before).FirstOrDefault()}");
            Assert.Equal(0, yard.Coins);
        }
    }

    /// <summary>All that can be seen or felt of the elements that are in play.</summary>
    private static List<Look> Survey(Yard yard) =>
    [
        .. Scene.FindAll<LevelElement>().Where(one => one.NeedToSaveParams || one is Projectile).Select(LookAt),
    ];

    private static Look LookAt(LevelElement element) =>
        new(
            element.Transform.Position,
            element.Transform.Rotation,
            string.Join(' ', [
                element.Name,
                element.LeRigidBody2D?.Type,
                element.LeCollider2d?.IsTrigger == true ? "passable" : "solid",
                element.Undestroyable ? "undestroyable" : "",
                .. element.Object.GetAllInChildren<SpriteRenderer>().Select(Describe)]));

    private static string Describe(SpriteRenderer picture) =>
        $"{picture.Sprite?.Name.TrimEnd("_0123456789".ToCharArray())}({picture.Color.G:0.0},{picture.Alpha:0.0})";

    /// <summary>Equal but for a pick-up's bobbing and the settling of what is loose.</summary>
    private sealed record Look(Vector2 Position, float Rotation, string State)
    {
        public bool Equals(Look? other) =>
            State == other?.State
            && Vector2.Distance(Position, other.Position) < 0.2f
            && Math.Abs(Maths.WrapAngle(Rotation - other.Rotation)) < 5;

        public override int GetHashCode() => State.GetHashCode();
    }
}
