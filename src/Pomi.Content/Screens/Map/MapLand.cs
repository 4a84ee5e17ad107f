/*
 * Lays out the scrolling content of the map from a list of stops. Build first works out the width
 * from the highest level number, then adds land, trail, sign and icons in that order, so that each
 * lies over the one before. Places are measured from the content's lower left corner through On,
 * and MapStop supplies where each level stands. The helpers keep no state; what changes later is
 * handed to the LevelIcon on each stop.
 */
namespace Pomi.Content;

/// <summary>What scrolls on the map: the land, the trail, and the levels with their gifts.</summary>
internal static class MapLand
{
    /// <summary>
    /// The distance aimed at; AddDots stretches or squeezes it so that a whole number of dots fits.
    /// </summary>
    private const float DotSpacing = 27;

    /// <summary>From the last level to the sign, and to the map's end.</summary>
    private const float SignDistance = 270;
    private const float EndDistance = 700;

    /// <summary>
    /// Where the trail starts, before level 1.
    /// </summary>
    private static readonly Vector2 Home = new(150, 440);

    /// <summary>Makes the content as long as its levels need, and fills it.</summary>
    /// <returns>The picture of the land.</returns>
    public static Image Build(UiRect content, IReadOnlyList<MapStop> stops)
    {
        // Max would throw on an empty list, so a map without stops is laid out as if it ended at
        // level 1.
        int last = stops.Select(stop => stop.Number).DefaultIfEmpty(1).Max();
        var sign = new Vector2(MapStop.TrailAt(last).X + SignDistance, 370);
        // At least all the worlds, and further whole ones if the sign stands beyond them.
        float worldsEnd = MapStop.WorldWidth * Math.Max(MapStop.Worlds, MathF.Ceiling(sign.X / MapStop.WorldWidth));
        // The land reaches a screen into the last level's world, so that its title shows clear of the counters.
        float lastWorld = MapStop.WorldWidth * ((last - 1) / MapStop.LevelsPerWorld);
        // The map is never narrower than the screen nor longer than its worlds. Math.Clamp throws
        // if its lower bound exceeds the upper, so the worlds together must be at least a screen
        // wide.
        float width = Math.Clamp(
            Math.Max(MapStop.TrailAt(last).X + EndDistance, lastWorld + Screen.Size.X), Screen.Size.X, worldsEnd);
        // The content already stretches with the view, so only the excess goes in: a map 3000 wide
        // on a screen of 1280 gives 1720, and one as wide as the screen gives 0.
        content.SizeDelta = new Vector2(width - Screen.Size.X, 0);

        var land = content.Box("Land").Filling().With(new Image());
        AddLand(land, width);

        var trail = content.Box("Trail").Filling();
        // The bends come from the numbers 1 to last, not from the stops, so a missing level leaves
        // no gap in the trail. With three levels there are five bends, and pairing each with the
        // next gives four stretches.
        Vector2[] bends = [Home, .. Enumerable.Range(1, last).Select(MapStop.TrailAt), sign + new Vector2(-60, -90)];
        foreach (var (from, to) in bends.Zip(bends.Skip(1))) AddDots(trail, from, to, 24);
        foreach (var stop in stops.Where(stop => stop.IsSpecial)) AddDots(trail, MapStop.TrailAt(stop.Number), stop.Place, 16);

        var board = content.Picture("Map/sign").On(sign);
        board.Text(30, 220, 104).At(0, 32);
        board.With(new ComingSoonPointer());
        foreach (var stop in stops) AddIcon(content, stop);
        return land;
    }

    /// <summary>Puts it at a place that is measured from the map's lower left corner.</summary>
    public static T On<T>(this T part, Vector2 place) where T : Component => part.At(Anchors.BottomLeft, place.X, place.Y);

    private static void AddLand(Image land, float width)
    {
        var (tiles, clouds) = (Sprite.Frames("Map/land"), Sprite.Frames("Map/cloud"));
        var screens = Enumerable.Range(0, (int)MathF.Ceiling(width / Screen.Size.X)).ToList();
        // Each tile is shown at its own size in the middle of its screen, so tiles must be as
        // large as the screen to meet. The tiles repeat once they run out.
        foreach (int i in screens) land.Picture(tiles[i % tiles.Count].Name).On(Screen.Size * new Vector2(i + 0.5f, 0.5f));

        // The sky is clear enough for clouds over the first two worlds.
        foreach (int i in screens.Take(tiles.Count / 2))
        {
            // Each cloud is faster than the one before, 8, 10, 12 and so on, so they do not move
            // in step.
            land.Picture(clouds[i % clouds.Count].Name, 200, 81).On(new Vector2(Screen.Size.X * i + 180, 665))
                .Drifting(500, 8 + 2 * i).Alpha = 0.85f;
        }

        // A world gets its title only if a full screen fits from its start. Equality must count,
        // because Build may end the map exactly one screen into the last world.
        for (int world = 0; world < MapStop.Worlds && world * MapStop.WorldWidth + Screen.Size.X <= width; world++)
        {
            land.Picture("UI/ribbon_red", 440, 76).On(new Vector2(world * MapStop.WorldWidth + 560, 668))
                .Caption(30, 310, 46).At(0, 6).Saying($"world_{world}");
        }
    }

    private static void AddDots(UiRect trail, Vector2 from, Vector2 to, float size)
    {
        // A stretch of 280 gets 10 dots, 28 apart. The dot at the far end is left out, because the
        // next stretch starts there. Ends closer than half a spacing give a count of 0, and the
        // loop never divides by it.
        int count = (int)MathF.Round(Vector2.Distance(from, to) / DotSpacing);
        for (int i = 0; i < count; i++)
        {
            float share = (float)i / count;
            var place = new Vector2(float.Lerp(from.X, to.X, share), float.Lerp(from.Y, to.Y, share));
            trail.Picture("Map/dot", size, size).On(place);
        }
    }

    private static void AddIcon(UiRect content, MapStop stop)
    {
        var face = content.Picture("Map/level_locked").Named(stop.Name).On(stop.Place).Popping();
        face.Caption(stop.IsSpecial ? 30 : 40, 72, 56).At(0, 8);
        // This name and those of the stars come from LevelIcon's constants, so change them there
        // and not here.
        face.Picture("Map/lock", 40, 40).Named(LevelIcon.LockName).At(28, -30);

        var stars = face.Box(LevelIcon.StarsName).At(0, -46);
        foreach (int side in (ReadOnlySpan<int>)[-1, 0, 1])
        {
            // The outer stars stand 33 to the side and 8 higher than the middle one. The won star
            // is a child that covers its empty one.
            stars.Picture("Map/star_empty", 38, 38).Named("StarFake").At(33 * side, 8 * Math.Abs(side))
                .Picture("Map/star", 38, 38).Named(LevelIcon.WonStarName);
        }

        // A special stop names the level whose number it bears as the one needed to open it;
        // others leave that empty. Without a gift place, bonus is null.
        var icon = face.Pressable().With(new LevelIcon
        {
            LevelName = stop.Name,
            NeededLevelToOpen = stop.IsSpecial ? SceneNames.LevelPrefix + stop.Number : "",
            MinCoinsWin = stop.WinCoins,
            bonus = stop.GiftPlace is { } place ? AddGift(content, stop, place) : null,
            SpriteMain = Sprite.Load("Map/level_locked"),
            SpriteCompleted = Sprite.Load("Map/level_open"),
            SpriteAdditional = Sprite.Load("Map/level_special"),
            ColorTextSimple = Color.Hex(0xd9d6e3),
        });
        if (!stop.IsSpecial) icon.OnCompleted.Add(() => face.Sprite = Sprite.Load("Map/level_done"));
    }

    private static Bonus AddGift(UiRect content, MapStop stop, Vector2 place)
    {
        var box = content.Picture("Map/gift").Named("Gift_" + stop.Number).On(place).Popping().Bobbing(10, 20, byItself: false);
        // The box keeps its full colours even while it cannot be pressed.
        box.Pressable().FadesWhenDisabled = false;
        return box.With(stop.Gift());
    }
}
