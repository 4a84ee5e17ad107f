/*
 * Turns the words and letters of a level file into blocks. A plain block's Kind holds a Template,
 * whose build action gives a new object its picture, a one-unit collider and its Block component.
 * The double block, ice lock, ledge and invisible wall instead use a function that reads the
 * Placement and spawns a Template made for that one placement. The ice lock needs a second step:
 * it takes its size from the thing it shares a cell with, so that part is handed to at.Later.
 */
namespace Pomi.Content;

/// <summary>The blocks that a level file can place.</summary>
public static class BlockKinds
{
    /// <summary>Enough ice around a frozen thing that a star always meets the ice first.</summary>
    private const float IceThickness = 0.2f;

    /// <summary>
    /// The list is an expression body, so each read builds new Kinds and Templates. Keep the result
    /// if identity matters.
    /// </summary>
    public static IEnumerable<Kind> All =>
    [
        Block("sand", 'S', "block_sand", () => Material.Sand.Makes(
            new BlockGround { CoinsCount = 1, AchievementType = AchievementName.SandDestroyer })),
        Block("brick", 'B', "block_brick", () => Material.Brick.Makes(
            new BlockGround { CoinsCount = 1, AchievementType = AchievementName.BricksDestroyer })),
        Block("rock", 'R', "block_rock", () => Material.Rock.Makes(new BlockRock
        {
            SpriteNormal = Parts.Art("block_rock"),
            SpriteCrack = Parts.Art("block_rock_cracked"),
            CoinsCount = 2,
        })),
        Block("ice", 'I', "block_ice", () => Ice(new BlockIce())),
        Block("steel", 'X', "block_steel", () => Material.Steel.Makes(
            new BlockSteel { Undestroyable = true, MetallSurface = true })),
        Block("crumbling", 'F', "block_fragile", () => Material.Clay.Makes(new FragileBlock { Fragile = true })),
        Block("bedrock", null, "block_multi", () => new BlockMulti()),
        Block("magic", 'H', "block_hidden", () =>
            new BlockSteel
            {
                IsHidden = true,
                Undestroyable = true,
                IgnoreStarNinja = true,
                DestroyPrefab = Effects.Puff,
            }),
        new("doubleBlock", PlaceDoubleBlock) { Container = Container.Blocks },
        new("iceLock", PlaceIceLock) { Container = Container.Blocks },
        new("ledge", PlaceLedge) { Container = Container.Blocks },
        new("invisibleWall", PlaceInvisibleWall) { Container = Container.Blocks },
        Placing.Loose("looseIce", new Template("LooseIce", ice =>
        {
            ice.Show("block_ice");
            ice.Loose(new BoxCollider { Size = LooseKinds.CrateSize, Friction = 0.02f }, mass: 1.5f);
            ice.Add(Ice(new BlockIceDynamic()));
            ice.Burns(1);
        })),
    ];

    /// <summary>
    /// The element comes as a function, not as a Block, so that each run of the build action makes
    /// a component of its own and no two blocks share one.
    /// </summary>
    private static Kind Block(string name, char? letter, string picture, Func<Block> element) =>
        new(name, new Template($"Block of {name}", block =>
        {
            block.Show(picture);
            block.Wall(Vector2.One);
            block.Add(element());
        }))
        { Letter = letter, Container = Container.Blocks };

    /// <summary>
    /// Sets what the ice block, the loose ice and the ice lock have in common, then returns what
    /// the ice material makes of it. A value set here overwrites one that the caller gave in its
    /// initializer.
    /// </summary>
    private static Block Ice(Block block)
    {
        block.Fragile = true;
        block.CoinsCount = 1;
        block.AchievementType = AchievementName.IceDestroyer;
        return Material.Ice.Makes(block);
    }

    private static SceneObject PlaceDoubleBlock(Placement at) => at.Spawn(new Template("DoubleBlock", block =>
    {
        var weak = block.Child(DoubleBlock.DestructiblePart, new Vector2(0, 0.25f));
        var strong = block.Child(DoubleBlock.IndestructiblePart, new Vector2(0, -0.25f));
        weak.Show("block_half_brick");
        strong.Show("block_half_steel");
        // Unturned, the weak half is on top, which is direction 90, so 90 is taken off. Without
        // the field "weak" the result is 0; a direction of 0 gives -90, which brings the weak half
        // to the right.
        block.Transform.Rotation = (at.Direction("weak") ?? 90) - 90;
        // One collider covers both halves. The two children are only pictures, and DoubleBlock
        // gets their transforms with the weak one first.
        block.Wall(Vector2.One);
        block.Add(Material.Brick.Makes(new DoubleBlock
        {
            BlockParts = [weak.Transform, strong.Transform],
            CoinsCount = 2,
            AchievementType = AchievementName.BricksDestroyer,
        }));
        block.Add<SharedTint>();
    }));

    private static SceneObject PlaceIceLock(Placement at) => at.Spawn(new Template("IceLock", ice =>
    {
        ice.Show("ice_lock", SortingOrders.Things + 2).Size = new Vector2(0.55f);
        var shell = ice.Child("Shell").Show("block_ice", SortingOrders.Things + 1);
        shell.Alpha = 0.45f;
        var box = ice.Wall(Vector2.One);
        ice.Add(Ice(new IceLock()));
        // The lock can be listed before the thing it holds, as in [iceLock, crate], so the search
        // cannot run while the lock is being built.
        at.Later(() =>
        {
            // Asking for a Body passes over fixed things in the same cell. If several loose things
            // share it, the first in the list is the one enclosed.
            var frozen = at.Level.Things
                .FirstOrDefault(thing => thing.Cell == at.Cell && thing.Object.Get<Body>() is not null)
                ?? throw at.Fault("holds nothing. Put a loose thing in its cell, as in [iceLock, crate].");
            var bounds = frozen.Object.Require<Collider>().Bounds.Grown(IceThickness);
            ice.Transform.Position = bounds.Center;
            // Shell and collider get the same size, so that the ice the player sees is the ice a
            // star hits. The lock picture keeps its own 0.55.
            shell.Size = box.Size = bounds.Size;
        });
    }));

    private static SceneObject PlaceLedge(Placement at) => at.Spawn(new Template("Ledge", ledge =>
    {
        // It begins in its own cell, runs to the right, and its top is the cell's.
        var size = new Vector2(at.Positive("length") ?? 2, 0.4f);
        // With the default length of 2 the shift is (0.5, 0.3): the ledge then spans -0.5 to 1.5
        // across, and its top is at 0.3 + 0.2 = 0.5 above the cell's middle.
        ledge.Transform.Position += new Vector2(size.X - 1, 1 - size.Y) / 2;
        ledge.Show("platform_static").Size = size;
        ledge.Wall(size);
        ledge.Add(Material.Wood.Makes(new StaticPlatform { Undestroyable = true }));
    }));

    private static SceneObject PlaceInvisibleWall(Placement at) => at.Spawn(new Template("InvisibleWall", wall =>
    {
        // No picture is shown, so the collider, fitted by Cover, is what makes up the wall.
        at.Cover(wall.Wall(Vector2.One));
        wall.Add<InvisibleBlock>();
    }));
}
