namespace Pomi.Menus;

/// <summary>One row of the credits: a name, and under it a role in yellow.</summary>
public sealed class MemberAutor : Component
{
    /// <summary>The key of a text of the form "name|role".</summary>
    public required string MemberType { get; init; }

    protected override void OnStart() => GetInChildren<Label>()?.Text =
        GameTexts.Get(MemberType).Split('|', StringSplitOptions.RemoveEmptyEntries) switch
        {
            [var name, var role, ..] => $"{name}\n<color=#FFE200>{role}</color>",
            var pieces => string.Concat(pieces),
        };
}
