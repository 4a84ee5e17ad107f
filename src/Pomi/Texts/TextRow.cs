namespace Pomi.Texts;

/// <summary>A row of the text table: a key and its text in each of the <see cref="Languages"/>.</summary>
public sealed record TextRow(string Key, IReadOnlyList<string> Texts);
