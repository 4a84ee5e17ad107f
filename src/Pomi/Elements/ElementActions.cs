namespace Pomi.Elements;

/// <summary>What the actions of several kinds of element have in common.</summary>
internal static class ElementActions
{
    /// <summary>The camera shake of a block that a trigger removes.</summary>
    public const float BlockJolt = 0.05f;

    /// <summary>Shows an element that was hidden or held in place, and lets it fall.</summary>
    public static void Release(this LevelElement element)
    {
        element.Object.SetActive(true);
        element.LeRigidBody2D?.Type = BodyType.Dynamic;
        element.SetHiddenState(false);
    }

    /// <summary>Destroys an element and shakes the camera, by its own strength unless another is given.</summary>
    public static void DestroyWithJolt(this LevelElement element, float? power = null)
    {
        element.JoitingPower = power ?? element.JoitingPower;
        element.JoltingAfterDestroy = true;
        element.DestroyLevelElement();
    }

    /// <summary>Releases the coins that an element holds, if any.</summary>
    public static void PayCoins(this LevelElement element)
    {
        if (element.CoinsCount > 0) GameManager.Instance?.CreateCoins(element.CoinsCount, element.Transform);
    }
}
