namespace Pomi.Interface;

/// <summary>A note on a scene object, for whoever builds the scene.</summary>
public sealed class InfoText : Component
{
    public string Info { get; set; } = "";
}
