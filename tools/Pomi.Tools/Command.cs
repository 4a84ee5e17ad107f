namespace Pomi.Tools;

/// <summary>One thing that <c>scripts/tool</c> does. <paramref name="Run"/> says whether all was well.</summary>
public sealed record Command(string Name, string Usage, string Summary, Func<Arguments, bool> Run);
