namespace Pomi.Content;

/// <summary>The landscape that a level is dressed in. Each has a folder of art of its own name.</summary>
public enum World { Meadow, Ruins, Ice, Volcano }
