namespace Pomi.Level;

public sealed partial class Player
{
    private const float SlopeRayLift = 0.1f;
    private const float SlopeRayLean = 0.15f;
    private const float SlopeRayLength = 0.8f;
    private const float TiltRayLength = 0.3f;

    /// <summary>Ground whose normal leans further than this to a side is a slope.</summary>
    private const float LeastSlopeNormal = 0.1f;

    private const float SlopePushDivisor = 1.75f;
    private const float SlowestSlide = 0.4f;

    // Sines of half the ground's tilt: about 29 and 60 degrees.
    private const float SteepTilt = 0.25f;
    private const float WallTilt = 0.5f;

    private static readonly string[] SlideSounds = ["slide1", "slide2"];

    private bool isOnSlope;

    private bool IsSliding => State is CharState.Slide45 or CharState.Slide25;

    private void CheckSlope()
    {
        // A tilted trampoline is no slope: walking on it would take the sideways part out of its throw.
        if (IsDead || !IsGrounded || IsOnBarrow || IsThrown) return;
        if (IsJetPackExists) JetPack?.Flip(IsFacingLeft);

        var origin = Transform.Position + new Vector2(0, SlopeRayLift);
        var ahead = Query.Ray(origin, new Vector2(SlopeRayLean * Facing, -1), SlopeRayLength, LayerMaskGroundDetect);
        var lean = ahead?.Normal.X ?? 0;
        isOnSlope = Math.Abs(lean) > LeastSlopeNormal && (IsSteering || Math.Abs(body.Velocity.X) > SlowestSlide);
        if (!isOnSlope) return;

        if (IsSteering) WalkOnSlope(lean);
        else StartSliding(origin);
    }

    private void WalkOnSlope(float lean)
    {
        if (State == CharState.Push || IsSliding) State = CharState.Run;
        if (footing.IsBlocked)
        {
            // The push below would bounce her up the wall. She only keeps from sliding back.
            body.Velocity = new Vector2(0, body.Velocity.Y);
            return;
        }

        var push = moveDirection * lean * lean * Speed / SlopePushDivisor;
        body.Velocity = body.Velocity with { X = push };
        var rise = -lean * Math.Abs(push) * Clock.Delta * (push > lean ? 1 : -1);
        Transform.Position += new Vector2(0, rise);
    }

    private void StartSliding(Vector2 origin)
    {
        if (IsSliding || Query.Ray(origin, -Vector2.UnitY, TiltRayLength, LayerMaskGroundDetect) is not { } hit) return;

        var tilt = Math.Abs(Maths.Direction(Maths.WrapAngle(hit.Transform.Rotation) / 2).Y);
        if (tilt >= WallTilt) return;

        sprite.FlipX = body.Velocity.X < 0;
        State = tilt > SteepTilt ? CharState.Slide45 : CharState.Slide25;
        Audio.PlaySound(SlideSounds);
    }
}
