namespace Pomi.Content;

/// <summary>The objects that live for the whole run. Their creation steps run in this order, before any scene's own.</summary>
public static class Persistent
{
    public static void Build()
    {
    }
}
