namespace Pomi.Level;

/// <summary>A component that acts when the level element on its object is told to start its action.</summary>
public interface IObjectAction
{
    void StartAction();
}
