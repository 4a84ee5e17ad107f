namespace Pomi.Interface;

/// <summary>The two ways in which the players know a clip by name.</summary>
internal static class ClipNames
{
    /// <summary>The clip of exactly that name.</summary>
    public static SoundClip? Named(this IReadOnlyList<SoundClip> clips, string name)
    {
        for (var i = 0; i < clips.Count; i++)
        {
            if (clips[i].Name == name) return clips[i];
        }

        return null;
    }

    /// <summary>The text is part of the clip's name, in any letter case.</summary>
    public static bool Matches(this SoundClip? clip, string text) =>
        clip is not null && clip.Name.Contains(text, StringComparison.OrdinalIgnoreCase);
}
