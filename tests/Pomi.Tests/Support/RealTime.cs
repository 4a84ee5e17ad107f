namespace Pomi.Tests;

/// <summary>Tests that play in real time, which a busy machine would make late: they run alone, after the others.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class RealTime
{
    public const string Name = "Real time";
}
