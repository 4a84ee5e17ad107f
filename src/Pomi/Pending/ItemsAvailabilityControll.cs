/*
 * Reached through a lookup that may give null; `Init` does nothing.
 */
namespace Pomi.Menus;

public sealed class ItemsAvailabilityControll : Component
{
    public static ItemsAvailabilityControll? Instance => Single<ItemsAvailabilityControll>.Find();
    public void Init() { }
}
