namespace Pomi.Content;

/// <summary>Something is wrong in a level file. The message names the file, the line and the mend.</summary>
public sealed class LevelFault(FileLine where, string problem) : AssetException($"{where}: {problem}");

/// <summary>A line of a file, counted from 1.</summary>
public readonly record struct FileLine(string File, int Line)
{
    public LevelFault Fault(string problem) => new(this, problem);

    public override string ToString() => $"{File}:{Line}";
}
