namespace Pomi.Platform.Drawing;

/// <summary>The outline and drop shadow that set text off from a busy background. The default is neither.</summary>
/// <param name="Outline">The outline's width, as a share of the text's size.</param>
/// <param name="Shadow">How far the shadow falls below the text, likewise.</param>
public readonly record struct TextEdge(Color Color, float Outline, float Shadow = 0);
