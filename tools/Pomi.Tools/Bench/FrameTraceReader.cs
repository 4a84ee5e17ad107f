using System.Text;

namespace Pomi.Tools;

/// <summary>A frame that the window showed, as its trace tells it.</summary>
/// <param name="Shown">In the stopwatch's ticks, which every process on the machine shares.</param>
/// <param name="Steps">Frames that the engine had played by then.</param>
/// <param name="Clicks">Clicks that the screens had taken by then.</param>
public sealed record TracedFrame(long Shown, double WorkMilliseconds, int Steps, string Scene, int Clicks);

/// <summary>Follows the trace that the window writes with <c>POMI_TRACE</c> as it grows.</summary>
public sealed class FrameTraceReader(string path) : IDisposable
{
    private readonly List<TracedFrame> frames = [];
    private readonly StringBuilder unfinished = new();
    private FileStream? file;

    /// <summary>Every frame so far.</summary>
    public IReadOnlyList<TracedFrame> Frames
    {
        get
        {
            Read();
            return frames;
        }
    }

    /// <summary>
    /// The frame in which a scene began: the one after the last that the scene before it showed, as a scene loads in
    /// the first frame of a window's update. Null until the scene has shown.
    /// </summary>
    public int? FirstStepOf(string scene)
    {
        int index = Frames.Index().FirstOrDefault(each => each.Item.Scene == scene, (-1, null!)).Index;
        return index < 0 ? null : index == 0 ? 1 : frames[index - 1].Steps + 1;
    }

    public void Dispose() => file?.Dispose();

    private void Read()
    {
        if (file is null && !File.Exists(path)) return;
        file ??= new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        var buffer = new byte[64 * 1024];
        for (int read; (read = file.Read(buffer)) > 0;) unfinished.Append(Encoding.UTF8.GetString(buffer, 0, read));

        string text = unfinished.ToString();
        int end = text.LastIndexOf('\n');
        if (end < 0) return;
        foreach (string line in text[..end].Split('\n')) frames.Add(Parse(line));
        unfinished.Remove(0, end + 1);
    }

    private static TracedFrame Parse(string line) =>
        line.Split(' ') is [var shown, var work, var steps, var scene, var clicks]
        ? new TracedFrame(
            long.Parse(shown),
            Arguments.Parse<double>(work) / 1000,
            Arguments.Parse<int>(steps),
            scene,
            Arguments.Parse<int>(clicks))
        : throw new FormatException($"The trace has a line that it should not: {line}");
}
