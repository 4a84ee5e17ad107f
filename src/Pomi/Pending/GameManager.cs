/*
 * Gives access to the level's manager, which may be null; loading screen and restart calls have no
 * effect.
 */
namespace Pomi.Level;

public sealed class GameManager : Component
{
    public static GameManager? Instance => Single<GameManager>.Find();
    public bool IsPolygonLevel { get; set; }
    public void ShowLoadingScreen(bool value, LoadingType loadingType, float delayCancelShow, float delayHide) { }
    public void RestartHero() { }
}
