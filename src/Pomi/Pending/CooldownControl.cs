/*
 * Takes the call to start a cooldown, and keeps no time.
 */
namespace Pomi.Services;

public sealed class CooldownControl : Component
{
    public void StartCooldown() { }
}
