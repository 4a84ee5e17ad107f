namespace Pomi.Elements;

/// <summary>The red, ticking numbers over a time bomb or a cart of explosives.</summary>
internal static class Countdown
{
    /// <summary>A routine that tells <paramref name="noteTimeLeft"/> the seconds left at each frame.</summary>
    public static IEnumerator<Wait> Run(
        float timeLeft, GameTextMesh? label, Action<float> noteTimeLeft, Action? atZero = null)
    {
        for (var prevResTime = 0; timeLeft > 0;)
        {
            var resultTime = (int)MathF.Ceiling(timeLeft);
            noteTimeLeft(timeLeft -= Clock.Delta);
            if (resultTime != prevResTime)
            {
                label?.UpdateText($"{resultTime}", Color.Red);
                AudioControllerGame.Instance.PlaySound("tick_bomb_timer");
                prevResTime = resultTime;
            }

            yield return Wait.NextFrame;
        }

        atZero?.Invoke();
    }
}
