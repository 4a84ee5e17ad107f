using System.Globalization;
using System.Xml;
using SkiaSharp;

namespace Pomi.Desktop;

/// <summary>
/// Records the drawing of an SVG file as a picture while its markup is read, with no document in between. It knows
/// what the art is drawn with: paths filled and stroked with colours or gradients, groups with transforms, clip paths
/// and opacity, and the definitions these refer to, which come before their first use. Anything else, and a file
/// that is not well formed, is an error: a picture is never drawn otherwise than it was made.
/// </summary>
internal sealed class SvgRecorder : IDisposable
{
    private const string Namespace = "http://www.w3.org/2000/svg";
    private const string NamespaceDeclarations = "http://www.w3.org/2000/xmlns/";

    private static readonly XmlReaderSettings Settings = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        IgnoreComments = true,
        IgnoreProcessingInstructions = true,
        IgnoreWhitespace = true,
        XmlResolver = null,
    };

    private readonly XmlReader reader;
    private readonly SKPictureRecorder recorder = new();
    private readonly Dictionary<string, object> definitions = [];
    private readonly Stack<Frame> open = new();
    private readonly SKPaint fill = new() { IsAntialias = true, Style = SKPaintStyle.Fill };
    private readonly SKPaint stroke = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeMiter = 4 };
    private SKCanvas? canvas;

    private SvgRecorder(byte[] contents) => reader = XmlReader.Create(new MemoryStream(contents), Settings);

    /// <summary>What is inside an element that is open.</summary>
    private enum Content
    {
        Drawing,
        Definitions,
        Clip,
        Stops,
        Nothing,
    }

    /// <summary>The picture that <paramref name="contents"/> draws, whose cull rect is its width and height.</summary>
    /// <exception cref="InvalidDataException">The file holds what this does not draw, or is malformed.</exception>
    /// <exception cref="XmlException">The file is not well formed.</exception>
    public static SKPicture Record(byte[] contents)
    {
        using var recording = new SvgRecorder(contents);
        return recording.Read();
    }

    public void Dispose()
    {
        reader.Dispose();
        recorder.Dispose();
        fill.Dispose();
        stroke.Dispose();
        foreach (var definition in definitions.Values) (definition as Clip)?.Dispose();
        foreach (var frame in open) (frame.Definition as Clip)?.Dispose();
    }

    private SKPicture Read()
    {
        while (reader.Read())
        {
            switch (reader.NodeType)
            {
                case XmlNodeType.Element:
                    Open();
                    break;
                case XmlNodeType.EndElement:
                    Close();
                    break;
                case XmlNodeType.XmlDeclaration:
                    break;
                default:
                    throw Unknown($"{reader.NodeType} {reader.Value.Trim()}");
            }
        }

        if (canvas is null) throw new InvalidDataException("It draws nothing.");
        return recorder.EndRecording();
    }

    private void Open()
    {
        if (reader.NamespaceURI is not (Namespace or "")) throw Unknown($"<{reader.Name}>");
        string name = reader.LocalName;
        var content = open.TryPeek(out var parent) ? parent.Content : (Content?)null;
        var frame = (content, name) switch
        {
            (null, "svg") => Root(),
            (Content.Drawing, "g") => Group(parent.Style),
            (Content.Drawing, "path") => Shape(parent.Style),
            (Content.Drawing, "defs") => Definitions(),
            (Content.Definitions, "clipPath") => ClipPath(),
            (Content.Definitions, "linearGradient" or "radialGradient") => GradientOf(name == "radialGradient"),
            (Content.Clip, "path") => ClipOutline((Clip)parent.Definition!, parent.Transform),
            (Content.Stops, "stop") => Stop((Gradient)parent.Definition!),
            _ => throw Unknown($"<{name}>"),
        };

        open.Push(frame);
        if (reader.IsEmptyElement) Close();
    }

    private void Close()
    {
        var frame = open.Pop();
        canvas!.RestoreToCount(frame.SaveCount);
        if (frame.Id is not null && !definitions.TryAdd(frame.Id, frame.Definition!))
        {
            throw new InvalidDataException($"#{frame.Id} is defined twice.");
        }
    }

    private Frame Root()
    {
        float width = 0, height = 0;
        SKRect? viewBox = null;
        Span<float> box = stackalloc float[4];
        var style = Style.Initial;
        float opacity = 1;
        foreach (var (name, value) in Attributes())
        {
            switch (name)
            {
                case "width":
                    width = Number(value);
                    break;
                case "height":
                    height = Number(value);
                    break;
                case "viewBox":
                    if (Numbers(value, box) != 4 || box[2] <= 0 || box[3] <= 0) throw Unknown($"viewBox=\"{value}\"");
                    viewBox = SKRect.Create(box[0], box[1], box[2], box[3]);
                    break;
                default:
                    if (!Presentation(name, value, ref style, ref opacity)) throw Unknown(name, value);
                    break;
            }
        }

        if (width <= 0 || height <= 0) throw new InvalidDataException("It has no width and height.");
        canvas = recorder.BeginRecording(SKRect.Create(width, height));
        int saveCount = canvas.Save();
        if (viewBox is { } box4)
        {
            // The view box is fitted whole and centred, as when its aspect ratio is left to the default.
            float scale = Math.Min(width / box4.Width, height / box4.Height);
            canvas.Translate((width - box4.Width * scale) / 2, (height - box4.Height * scale) / 2);
            canvas.Scale(scale);
            canvas.Translate(-box4.Left, -box4.Top);
        }

        if (opacity < 1) SaveLayer(opacity);
        return new Frame(Content.Drawing, style, saveCount);
    }

    private Frame Group(Style inherited)
    {
        var (style, opacity, saveCount, _) = Place(inherited, isPath: false);
        if (opacity < 1) SaveLayer(opacity);
        return new Frame(Content.Drawing, style, saveCount);
    }

    private Frame Shape(Style inherited)
    {
        var (style, opacity, saveCount, data) = Place(inherited, isPath: true);
        if (string.IsNullOrWhiteSpace(data)) return new Frame(Content.Nothing, style, saveCount);
        using var path = Outline(data);
        var bounds = path.TightBounds;
        bool filled = style.Fill.Prepare(fill, bounds);
        bool stroked = style.StrokeWidth > 0 && style.Stroke.Prepare(stroke, bounds);
        if (stroked)
        {
            stroke.StrokeWidth = style.StrokeWidth;
            stroke.StrokeCap = style.Cap;
            stroke.StrokeJoin = style.Join;
        }

        // The element's opacity applies to the whole of it, as a layer, so a stroke is not seen through its fill. The
        // layer covers only what the path can paint: one as large as the picture for each of a backdrop's dozens of
        // faint shapes took a third of a second to rasterise.
        if (opacity < 1) SaveLayer(opacity, Inflated(bounds, stroked ? style.StrokeWidth * stroke.StrokeMiter : 0));

        // A rectangle is filled as one, which covers the pixels along its edges wholly where they are whole, so that
        // tiles meet without a seam at any size.
        if (filled && path.IsRect) canvas!.DrawRect(path.GetRect(), fill);
        else if (filled) canvas!.DrawPath(path, fill);
        if (stroked) canvas!.DrawPath(path, stroke);
        Unshade(fill);
        Unshade(stroke);
        return new Frame(Content.Nothing, style, saveCount);
    }

    /// <summary>
    /// Reads the attributes of a group or a path, and moves the canvas and cuts it to the clip path for what it draws.
    /// </summary>
    private (Style Style, float Opacity, int SaveCount, string? Data) Place(Style style, bool isPath)
    {
        float opacity = 1;
        SKMatrix? transform = null;
        SKPath? clip = null;
        string? data = null;
        foreach (var (name, value) in Attributes())
        {
            if (Presentation(name, value, ref style, ref opacity)) continue;
            switch (name)
            {
                case "d" when isPath:
                    data = value;
                    break;
                case "transform":
                    transform = Transform(value);
                    break;
                case "clip-path":
                    clip = Reference<Clip>(value).Outline;
                    break;
                case "id":
                    break;
                default:
                    throw Unknown(name, value);
            }
        }

        int saveCount = canvas!.Save();
        if (transform is { } matrix) canvas.Concat(in matrix);
        if (clip is not null) canvas.ClipPath(clip, antialias: true);
        return (style, opacity, saveCount, data);
    }

    private Frame Definitions()
    {
        foreach (var (name, value) in Attributes())
        {
            if (name != "id") throw Unknown(name, value);
        }

        return new Frame(Content.Definitions, Style.Initial, canvas!.SaveCount);
    }

    private Frame ClipPath()
    {
        string? id = null;
        var transform = SKMatrix.Identity;
        foreach (var (name, value) in Attributes())
        {
            switch (name)
            {
                case "id":
                    id = value;
                    break;
                case "transform":
                    transform = Transform(value);
                    break;
                case "clipPathUnits" when value == "userSpaceOnUse":
                    break;
                default:
                    throw Unknown(name, value);
            }
        }

        return new Frame(Content.Clip, Style.Initial, canvas!.SaveCount, Required(id), new Clip(), transform);
    }

    /// <summary>Adds a path to a clip path's outline, which is the union of them.</summary>
    private Frame ClipOutline(Clip clip, SKMatrix transform)
    {
        string? data = null;
        foreach (var (name, value) in Attributes())
        {
            switch (name)
            {
                case "d":
                    data = value;
                    break;
                case "transform":
                    transform = transform.PreConcat(Transform(value));
                    break;
                default:
                    throw Unknown(name, value);
            }
        }

        if (!string.IsNullOrWhiteSpace(data))
        {
            var path = Outline(data);
            path.Transform(transform);
            clip.Add(path);
        }

        return new Frame(Content.Nothing, Style.Initial, canvas!.SaveCount);
    }

    private Frame GradientOf(bool radial)
    {
        string? id = null;
        var gradient = new Gradient(radial);
        foreach (var (name, value) in Attributes())
        {
            switch (name, radial)
            {
                case ("id", _):
                    id = value;
                    break;
                case ("gradientUnits", _) when value is "userSpaceOnUse" or "objectBoundingBox":
                    gradient.InUserSpace = value == "userSpaceOnUse";
                    break;
                case ("x1", false):
                    gradient.Start.X = Number(value);
                    break;
                case ("y1", false):
                    gradient.Start.Y = Number(value);
                    break;
                case ("x2", false):
                    gradient.End.X = Number(value);
                    break;
                case ("y2", false):
                    gradient.End.Y = Number(value);
                    break;
                case ("cx", true):
                    gradient.Start.X = Number(value);
                    break;
                case ("cy", true):
                    gradient.Start.Y = Number(value);
                    break;
                case ("r", true):
                    gradient.Radius = Number(value);
                    break;
                default:
                    throw Unknown(name, value);
            }
        }

        return new Frame(Content.Stops, Style.Initial, canvas!.SaveCount, Required(id), gradient);
    }

    private Frame Stop(Gradient gradient)
    {
        float offset = 0, opacity = 1;
        var colour = SKColors.Black;
        foreach (var (name, value) in Attributes())
        {
            switch (name)
            {
                case "offset":
                    offset = Math.Clamp(Number(value), 0, 1);
                    break;
                case "stop-color":
                    colour = Colour(value);
                    break;
                case "stop-opacity":
                    opacity = Math.Clamp(Number(value), 0, 1);
                    break;
                default:
                    throw Unknown(name, value);
            }
        }

        gradient.Add(offset, colour.WithAlpha(Fade(colour.Alpha, opacity)));
        return new Frame(Content.Nothing, Style.Initial, canvas!.SaveCount);
    }

    /// <summary>Reads an attribute that groups and paths share, and says whether it was one.</summary>
    private bool Presentation(string name, string value, ref Style style, ref float opacity)
    {
        switch (name)
        {
            case "fill":
                style = style with { Fill = PaintOf(value) };
                return true;
            case "stroke":
                style = style with { Stroke = PaintOf(value) };
                return true;
            case "stroke-width":
                float width = Number(value);
                style = style with { StrokeWidth = width >= 0 ? width : throw Unknown(name, value) };
                return true;
            case "stroke-linecap":
                style = style with
                {
                    Cap = value switch
                    {
                        "butt" => SKStrokeCap.Butt,
                        "round" => SKStrokeCap.Round,
                        "square" => SKStrokeCap.Square,
                        _ => throw Unknown(name, value),
                    },
                };
                return true;
            case "stroke-linejoin":
                style = style with
                {
                    Join = value switch
                    {
                        "miter" => SKStrokeJoin.Miter,
                        "round" => SKStrokeJoin.Round,
                        "bevel" => SKStrokeJoin.Bevel,
                        _ => throw Unknown(name, value),
                    },
                };
                return true;
            case "opacity":
                opacity = Math.Clamp(Number(value), 0, 1);
                return true;
            default:
                return false;
        }
    }

    /// <summary>The attributes of the element that is being read, but for namespace declarations and data.</summary>
    private IEnumerable<(string Name, string Value)> Attributes()
    {
        if (!reader.MoveToFirstAttribute()) yield break;
        do
        {
            if (reader.NamespaceURI == NamespaceDeclarations) continue;
            if (reader.NamespaceURI != "") throw Unknown(reader.Name, reader.Value);
            if (reader.LocalName.StartsWith("data-", StringComparison.Ordinal)) continue;
            yield return (reader.LocalName, reader.Value);
        }
        while (reader.MoveToNextAttribute());

        reader.MoveToElement();
    }

    private Paint PaintOf(string value) => value switch
    {
        "none" => default,
        ['u', 'r', 'l', '(', '#', .., ')'] => new Paint(SKColors.Empty, Reference<Gradient>(value)),
        _ => new Paint(Colour(value), null),
    };

    /// <summary>The definition that <c>url(#id)</c> names, which comes before its first use.</summary>
    private T Reference<T>(string value)
        where T : class
    {
        if (value is not ['u', 'r', 'l', '(', '#', .., ')']) throw Unknown("url", value);
        string id = value[5..^1];
        return definitions.TryGetValue(id, out var definition) && definition is T wanted
            ? wanted
            : throw new InvalidDataException($"{value} is not defined before it is used.");
    }

    private static SKPath Outline(string data) =>
        SKPath.ParseSvgPathData(data) ?? throw new InvalidDataException($"d=\"{Shorten(data)}\" is not path data.");

    /// <summary>Draws what follows into a layer that is laid down with <paramref name="opacity"/>.</summary>
    /// <param name="bounds">What the layer may cover, when that is known.</param>
    private void SaveLayer(float opacity, SKRect? bounds = null)
    {
        using var layer = new SKPaint { Color = SKColors.White.WithAlpha(Fade(255, opacity)) };
        if (bounds is { } area) canvas!.SaveLayer(area, layer);
        else canvas!.SaveLayer(layer);
    }

    /// <summary>Grown on every side, with a pixel to spare for the edge's smoothing.</summary>
    private static SKRect Inflated(SKRect area, float by) => SKRect.Inflate(area, by + 1, by + 1);

    private static void Unshade(SKPaint paint)
    {
        var shader = paint.Shader;
        paint.Shader = null;
        shader?.Dispose();
    }

    private static byte Fade(byte alpha, float opacity) => (byte)MathF.Round(alpha * opacity);

    private static SKColor Colour(string value)
    {
        static bool Hex(string digits) => !digits.AsSpan(1).ContainsAnyExcept("0123456789abcdefABCDEF");

        if (value is ['#', _, _, _, _, _, _] && Hex(value))
        {
            return new SKColor(uint.Parse(value.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture) | 0xff000000);
        }

        if (value is ['#', var r, var g, var b] && Hex(value))
        {
            return Colour(string.Concat("#", new string(r, 2), new string(g, 2), new string(b, 2)));
        }

        throw Unknown("colour", value);
    }

    /// <summary>A list of transforms, applied from the last to the first.</summary>
    private static SKMatrix Transform(string value)
    {
        var matrix = SKMatrix.Identity;
        Span<float> a = stackalloc float[6];
        var rest = value.AsSpan();
        while (!(rest = rest.TrimStart(" \t\r\n,")).IsEmpty)
        {
            int open = rest.IndexOf('('), close = rest.IndexOf(')');
            if (open < 0 || close < open) throw Unknown("transform", value);
            int count = Numbers(rest[(open + 1)..close], a);
            var step = rest[..open].Trim() switch
            {
                "matrix" when count == 6 => new SKMatrix(a[0], a[2], a[4], a[1], a[3], a[5], 0, 0, 1),
                "translate" when count is 1 or 2 => SKMatrix.CreateTranslation(a[0], count == 2 ? a[1] : 0),
                "scale" when count is 1 or 2 => SKMatrix.CreateScale(a[0], count == 2 ? a[1] : a[0]),
                "rotate" when count == 1 => SKMatrix.CreateRotationDegrees(a[0]),
                "rotate" when count == 3 => SKMatrix.CreateRotationDegrees(a[0], a[1], a[2]),
                "skewX" when count == 1 => SKMatrix.CreateSkew(MathF.Tan(a[0] * MathF.PI / 180), 0),
                "skewY" when count == 1 => SKMatrix.CreateSkew(0, MathF.Tan(a[0] * MathF.PI / 180)),
                _ => throw Unknown("transform", value),
            };
            matrix = matrix.PreConcat(step);
            rest = rest[(close + 1)..];
        }

        return matrix;
    }

    /// <summary>Reads numbers apart by spaces or commas into <paramref name="numbers"/>, and counts them.</summary>
    private static int Numbers(ReadOnlySpan<char> text, Span<float> numbers)
    {
        int count = 0;
        foreach (var range in text.SplitAny(" \t\r\n,"))
        {
            if (text[range].IsEmpty) continue;
            if (count == numbers.Length) return count + 1;
            numbers[count++] = Number(text[range]);
        }

        return count;
    }

    private static float Number(ReadOnlySpan<char> text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number)
            ? number
            : throw Unknown("number", text.ToString());

    private static string Required(string? id) => id ?? throw new InvalidDataException("A definition has no id.");

    private static InvalidDataException Unknown(string name, string value) =>
        new($"{name}=\"{Shorten(value)}\" is not drawn.");

    private static InvalidDataException Unknown(string what) => new($"{Shorten(what)} is not drawn.");

    private static string Shorten(string text) => text.Length <= 60 ? text : text[..60] + "...";

    /// <summary>What a group or a path passes on to what it holds.</summary>
    private readonly record struct Style(Paint Fill, Paint Stroke, float StrokeWidth, SKStrokeCap Cap, SKStrokeJoin Join)
    {
        public static Style Initial => new(new Paint(SKColors.Black, null), default, 1, SKStrokeCap.Butt, SKStrokeJoin.Miter);
    }

    /// <summary>A colour or a gradient; the default paints nothing.</summary>
    private readonly record struct Paint(SKColor Colour, Gradient? Gradient)
    {
        /// <summary>Sets <paramref name="paint"/> to this for a shape, and says whether it paints anything.</summary>
        public bool Prepare(SKPaint paint, SKRect bounds)
        {
            if (Gradient is not null) return Gradient.Prepare(paint, bounds);
            paint.Color = Colour;
            return Colour != SKColors.Empty;
        }
    }

    /// <param name="Id">For a definition, its id, under which it is kept when it closes.</param>
    /// <param name="Transform">For a clip path, what its outlines are moved by.</param>
    private readonly record struct Frame(
        Content Content,
        Style Style,
        int SaveCount,
        string? Id = null,
        object? Definition = null,
        SKMatrix Transform = default);

    /// <summary>The outline that a clip path cuts to, which is the union of its paths'.</summary>
    private sealed class Clip : IDisposable
    {
        public SKPath Outline { get; private set; } = new();

        /// <summary>Adds a path, which belongs to this from now on.</summary>
        public void Add(SKPath path)
        {
            var union = Outline.IsEmpty ? path : Outline.Op(path, SKPathOp.Union);
            if (union != path) path.Dispose();
            Outline.Dispose();
            Outline = union ?? throw new InvalidDataException("A clip path's outlines do not make one.");
        }

        public void Dispose() => Outline.Dispose();
    }

    /// <summary>
    /// A linear gradient from <see cref="Start"/> to <see cref="End"/>, or a radial one about <see cref="Start"/>, in
    /// the shape's bounds unless in user space.
    /// </summary>
    private sealed class Gradient(bool radial)
    {
        private readonly List<float> offsets = [];
        private readonly List<SKColor> colours = [];

        public SKPoint Start = radial ? new(0.5f, 0.5f) : new(0, 0);
        public SKPoint End = new(1, 0);
        public float Radius = 0.5f;
        public bool InUserSpace;

        public void Add(float offset, SKColor colour)
        {
            offsets.Add(offsets.Count == 0 ? offset : Math.Max(offset, offsets[^1]));
            colours.Add(colour);
        }

        public bool Prepare(SKPaint paint, SKRect bounds)
        {
            paint.Color = SKColors.Black;
            if (colours.Count == 0) return false;
            bool flat = radial ? Radius <= 0 : Start == End;
            if (colours.Count == 1 || flat)
            {
                paint.Color = colours[^1];
                return true;
            }

            var local = SKMatrix.Identity;
            if (!InUserSpace)
            {
                // A shape with no area has no bounds to spread a gradient over, so it is not painted.
                if (bounds.Width <= 0 || bounds.Height <= 0) return false;
                local = SKMatrix.CreateScaleTranslation(bounds.Width, bounds.Height, bounds.Left, bounds.Top);
            }

            paint.Shader = radial
                ? SKShader.CreateRadialGradient(Start, Radius, [.. colours], [.. offsets], SKShaderTileMode.Clamp, local)
                : SKShader.CreateLinearGradient(Start, End, [.. colours], [.. offsets], SKShaderTileMode.Clamp, local);
            return true;
        }
    }
}
