namespace Pomi.Content;

/// <summary>Lets a layer of the backdrop sink as the camera climbs; the parallax moves it only sideways.</summary>
/// <param name="groundLevel">The camera's height at which the layer is at rest.</param>
/// <param name="restingHeight">Its local height then.</param>
/// <param name="sink">How far it sinks for each unit that the camera climbs.</param>
internal sealed class BackdropLayer(float groundLevel, float restingHeight, float sink) : Component
{
    /// <summary>Beyond these the landscape stays put, so that its horizons neither cross nor leave the view.</summary>
    private const float LowestClimb = -6, HighestClimb = 20;

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera) return;

        var climb = Math.Clamp(camera.Transform.Position.Y - groundLevel, LowestClimb, HighestClimb);
        Transform.LocalPosition = new Vector2(0, restingHeight - climb * sink);
    }
}
