namespace Pomi.Level;

/// <summary>
/// Slides the layers of a backdrop that travels with the camera, each by its depth, and wraps their two tiles round
/// so that no layer runs out.
/// </summary>
public sealed class Parallaxing : Component
{
    private const float FreeModeSmoothing = 100;

    private readonly List<ParallaxLayer> layers = [];
    private Transform camTransform = null!;
    private Vector2 previewCamPos;
    private float defSmoothing;
    private bool waiting;

    /// <summary>The layers. In each, whatever is not a tile has "Container" in its name.</summary>
    public IReadOnlyList<Transform> Backgrounds { get; set; } = [];

    /// <summary>Divides every layer's shift.</summary>
    public float Smoothing { get; set; } = 1;

    /// <summary>All but stills the layers, for the binoculars.</summary>
    public void ScaleIn() => Smoothing = FreeModeSmoothing;

    public void ScaleOut() => Smoothing = defSmoothing;

    public void SavePositions() => layers.ForEach(layer => layer.SavePositions());

    /// <summary>Puts the tiles back as they began. The camera's jump to the checkpoint does not shift them.</summary>
    public void LoadPositions()
    {
        waiting = true;
        layers.ForEach(layer => layer.LoadPositions());
    }

    public void Hide() => Object.SetActive(false);

    /// <summary>Stops the effect for good.</summary>
    public void RemoveScript() => RemoveComponent();

    protected override void OnCreate()
    {
        camTransform = Camera.Main?.Transform ?? throw new InvalidOperationException("A backdrop needs a camera.");
        previewCamPos = camTransform.Position;
        defSmoothing = Smoothing;
        layers.AddRange(Backgrounds.Select(layer => new ParallaxLayer(layer)));
        SavePositions();
    }

    protected override void OnLateFrame()
    {
        var camera = camTransform.Position;
        if (!waiting)
        {
            foreach (var layer in layers)
            {
                layer.Shift(camera.X, camera.X - previewCamPos.X, Smoothing);
            }
        }

        waiting = false;
        previewCamPos = camera;
    }
}
