namespace Pomi.Tests;

/// <summary>Something done to elements in a <see cref="Yard"/>. Its steps wait for what must come of it.</summary>
internal sealed record Trial(string Map, string Legend, string Steps)
{
    /// <summary>The steps end in her death.</summary>
    public bool IsDeadly { get; init; }

    /// <summary>What must also hold after the steps.</summary>
    public Func<Yard, bool> Then { get; init; } = _ => true;
}
