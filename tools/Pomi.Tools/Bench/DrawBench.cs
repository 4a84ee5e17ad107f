/*
 * Builds one picture twice, as scene objects for the engine and as a list of textures for a plain
 * sprite batch, then compares the time of drawing each. Add feeds both sides from the same call,
 * which keeps their order, places and turns alike. Both draw to the same offscreen device.
 */
using Microsoft.Xna.Framework.Graphics;
using Pomi.Desktop;
using SkiaSharp;
using Xna = Microsoft.Xna.Framework;

namespace Pomi.Tools;

/// <summary>
/// A frame of three full-screen layers and a thousand sprites, over a bare sprite batch drawing the same.
/// </summary>
public static class DrawBench
{
    private const int Layers = 3;
    private const int SpriteCount = 1000;
    private const float PixelsPerUnit = 60;

    private static readonly string[] Pictures = ["Elements/block_brick", "Elements/block_ice", "Elements/crate"];

    public static double Overhead()
    {
        using var engine = new Engine(AssetFolder.Installed, new MemoryLog(), seed: 1);
        using var offscreen = new Offscreen(AssetFolder.Installed);
        // Half the screen's height in units, so that one unit covers 60 pixels; a height of 720
        // would give 6.
        var camera = new SceneObject("Camera").Add(new Camera { Size = Screen.Height / PixelsPerUnit / 2 });
        var bare = new List<(Texture2D Texture, Vector2 Place, float Turn)>();
        var textures = new Dictionary<Sprite, Texture2D>();

        void Add(string picture, Vector2 size, Vector2 place, float degrees)
        {
            var renderer = new SceneObject(picture).Add(new SpriteRenderer(picture) { Size = size / PixelsPerUnit });
            renderer.Transform.Position = camera.ScreenToWorld(place);
            renderer.Transform.Rotation = degrees;
            var sprite = renderer.Sprite!;
            // A sprite is rasterised once, at the size of its first use, and the bare side draws
            // it unscaled. That works because each picture is only ever added at one size.
            if (!textures.ContainsKey(sprite)) textures[sprite] = Rasterise(offscreen.Device, sprite, size);
            // The sprite batch counts y downwards, so the height is flipped and the turn changes
            // sign.
            bare.Add((textures[sprite], place with { Y = Screen.Height - place.Y }, -float.DegreesToRadians(degrees)));
        }

        // The fixed seed gives each run the same places and turns.
        var random = new Random(1);
        for (int i = 0; i < Layers; i++) Add("UI/boot_backdrop", Screen.Size, Screen.Area.Center, 0);
        for (int i = 0; i < SpriteCount; i++)
        {
            var place = Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());
            // Integer division splits the sprites into three runs of one picture each: 0 to 333,
            // 334 to 666 and 667 to 999.
            Add(Pictures[i * Pictures.Length / SpriteCount], new Vector2(PixelsPerUnit), place, random.Next(360));
        }

        using var batch = new SpriteBatch(offscreen.Device);
        void DrawBare()
        {
            offscreen.Begin(Screen.Size);
            offscreen.Device.Clear(Xna.Color.Black);
            batch.Begin();
            foreach (var (texture, place, turn) in bare)
            {
                // Taking the texture's middle as origin makes it sit centred on its place and turn
                // about that point.
                var middle = texture.Bounds.Center.ToVector2();
                batch.Draw(texture, place, null, Xna.Color.White, turn, middle, 1, default, 0);
            }

            batch.End();
            offscreen.Finish();
        }

        return SideBySide.Ratio(() => offscreen.Draw(engine.Draw()), DrawBare, rounds: 120, warmUpRounds: 60);
    }

    private static Texture2D Rasterise(GraphicsDevice device, Sprite sprite, Vector2 size)
    {
        // Premultiplied, as the sprite batch's default blending expects.
        using var bitmap = new SvgArtwork(AssetFolder.Installed, sprite.Path).ToBitmap(size, SKAlphaType.Premul);
        var texture = new Texture2D(device, bitmap.Width, bitmap.Height);
        texture.SetData(bitmap.Bytes);
        return texture;
    }
}
