namespace Pomi.Level;

/// <summary>Keeps a backdrop in front of the camera, and gives the camera the colour of its sky.</summary>
public sealed class CameraBackGround : Component
{
    /// <summary>What shows where the backdrop does not reach.</summary>
    public Color? SkyBoxMaterial { get; set; }

    protected override void OnStart()
    {
        if (SkyBoxMaterial is { } sky) Camera.Main?.Background = sky;
    }

    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera) Transform.Position = camera.Transform.Position;
    }
}
