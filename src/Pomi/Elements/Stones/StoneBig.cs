namespace Pomi.Elements;

/// <summary>A stone too heavy to push far.</summary>
public sealed class StoneBig : Stone;
