/*
 * Exercises the developer scene: its read-outs and achievement buttons first, then the
 * first-person walker in a room built from boxes. The walker is driven by held keys alone, and the
 * boxes' positions are read afterwards.
 */
namespace Pomi.Tests.Level;

public sealed class DeveloperToolTests
{
    [Fact]
    public void The_read_outs_outlast_their_scene_once_and_the_panel_drives_an_achievement()
    {
        using var game = new HeadlessGame().Start(DeveloperScene.Name);
        // Enters the same scene a second time. Assert.Single below then shows that each read-out
        // survived without being doubled.
        game.Enter(DeveloperScene.Name);
        DebugMessage.Log("kept", add: true);
        game.Click("Report step");

        Assert.EndsWith("(60 fps)", Assert.Single(Scene.FindAll<FramesPerSecond>()).ReadOut.Text);
        Assert.Equal("\nkept", Assert.Single(Scene.FindAll<DebugMessage>()).ReadOut.Text);
        string door = new AchievementTable()[AchievementName.FirstDoorExplode].Id;
        Assert.Equal(100, game.Outside.Achievements.GetFloat(door));
        game.Click("Reset all");
        Assert.False(game.Outside.Achievements.HasKey(door));
    }

    [Fact]
    public void The_walker_lands_pushes_a_crate_stops_at_a_wall_and_jumps()
    {
        using var game = new HeadlessGame().Start(DeveloperScene.Name);
        var room = new SceneObject("Room");
        // Centre -0.5 and height 1 put the floor's top at 0. The wall's near face is at -3 + 0.5 =
        // -2.5.
        room.Add(new Box3D { Center = new(0, -0.5f, 0), Size = new(50, 1, 50) });
        room.Add(new Box3D { Center = new(-3, 2, 0), Size = new(1, 4, 50) });
        var crate = room.Add(new Box3D { Center = new(0, 0.5f, 3), Mass = 2 });
        var figure = room.Add(new CharacterController { Position = new(0, 2, 0) });
        room.Add<SoundSource>();
        room.Add(new FirstPersonVRController
        {
            RunSpeed = 4,
            JumpSpeed = 6,
            StickToGroundForce = 10,
            GravityMultiplier = 2,
            StepInterval = 3,
            FootstepSounds = [SoundClip.Load("step1"), SoundClip.Load("step2")],
        });

        game.Hold(KeyboardKey.W, 2);
        game.Hold(KeyboardKey.A, 2);
        // W walks along Z into the crate, which starts at 3. A then walks towards negative X until
        // the wall holds the figure at -2, half a unit from its face.
        Assert.True(crate.Center.Z > 3.1f);
        Assert.Equal((-2, 0.9f, true), (figure.Position.X, figure.Position.Y, figure.IsGrounded));

        game.Hold(KeyboardKey.Space, 0.3f);
        // At rest the figure's Y is 0.9, so this needs a rise of more than 0.6.
        Assert.True(figure.Position.Y > 1.5f);
    }
}
