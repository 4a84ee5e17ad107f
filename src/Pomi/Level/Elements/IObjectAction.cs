namespace Pomi.Level;

/// <summary>A component that acts when the level element on its object is told to start its action.</summary>
public interface IObjectAction
{
    void StartAction();

    /// <summary>Adds what its action has changed to its element's snapshot.</summary>
    void SaveParams(ElementParams saved);

    void LoadParams(ElementParams saved);
}
