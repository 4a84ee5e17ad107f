namespace Pomi.Tests;

/// <summary>Waits for what another thread or process does. The limit only ends a test that would hang.</summary>
public static class Eventually
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    public static void True(Func<bool> condition, string what)
    {
        var start = DateTime.UtcNow;
        while (!condition())
        {
            Assert.True(DateTime.UtcNow - start < Limit, $"Never happened: {what}");
            Thread.Sleep(50);
        }
    }
}
