namespace Pomi.Tools;

/// <summary>Something measured, and the most it may come to.</summary>
public sealed record Figure(string Name, double Budget, Func<double> Measure);
