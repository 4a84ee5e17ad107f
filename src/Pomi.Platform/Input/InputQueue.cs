/*
 * Carries input from a queue that any thread may fill to the fingers, keys and events that one
 * frame reads. BeginFrame ages the last frame's state, then applies waiting events in order until
 * one must wait; that one and all behind it stay for a later frame. Events that contradict the
 * state are dropped, so what a frame reads agrees with its fingers and keys.
 */
using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Pomi.Platform.Input;

/// <summary>
/// Hands the host's events to the frames. Whatever goes down stays down for at least one frame, so that the briefest
/// click or key press still counts.
/// </summary>
public sealed class InputQueue
{
    private readonly ConcurrentQueue<InputEvent> waiting = new();
    private readonly List<InputEvent> events = [];
    private readonly List<Finger> fingers = [];
    private readonly List<KeyboardKey> keys = [];

    /// <summary>
    /// A view straight into the list, good only until the next BeginFrame.
    /// </summary>
    internal ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(events);

    internal ReadOnlySpan<Finger> Fingers => CollectionsMarshal.AsSpan(fingers);

    /// <summary>Any thread may call this.</summary>
    public void Push(InputEvent input) => waiting.Enqueue(input);

    internal bool IsDown(KeyboardKey key) => keys.Contains(key);

    internal void BeginFrame()
    {
        events.Clear();
        // Ended fingers have had their frame; they must go before the loop below would turn them
        // stationary.
        fingers.RemoveAll(static finger => finger.Phase == FingerPhase.Ended);
        foreach (ref var finger in CollectionsMarshal.AsSpan(fingers))
        {
            finger = finger with { Delta = Vector2.Zero, Phase = FingerPhase.Stationary };
        }

        while (waiting.TryPeek(out var input) && !MustWait(input))
        {
            waiting.TryDequeue(out _);
            Apply(input);
        }
    }

    /// <summary>
    /// Down, up, down, up of one finger, all queued at once, take four frames, one each. A key's
    /// release waits while its press is among this frame's events.
    /// </summary>
    private bool MustWait(in InputEvent input) => input.Kind switch
    {
        InputKind.FingerDown => PhaseOf(input.Finger) == FingerPhase.Ended,
        InputKind.FingerUp => PhaseOf(input.Finger) == FingerPhase.Began,
        InputKind.KeyUp => events.Contains(InputEvent.KeyDown(input.Key)),
        _ => false,
    };

    private void Apply(in InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.FingerDown when PhaseOf(input.Finger) is null:
                fingers.Add(new Finger(input.Finger, input.Position, Vector2.Zero, FingerPhase.Began));
                break;
            case InputKind.FingerMove or InputKind.FingerUp when PhaseOf(input.Finger) is not (null or FingerPhase.Ended):
                Move(input);
                break;
            case InputKind.KeyDown when !IsDown(input.Key):
                keys.Add(input.Key);
                break;
            case InputKind.KeyUp when IsDown(input.Key):
                keys.Remove(input.Key);
                break;
            case InputKind.FocusLost:
                // Goes in ahead of the releases that it causes.
                events.Add(input);
                LetGo();
                return;
            case InputKind.Wheel or InputKind.Text or InputKind.KeyRepeat:
                break;
            default:
                return;
        }

        events.Add(input);
    }

    private void Move(in InputEvent input)
    {
        var index = IndexOf(input.Finger);
        var finger = fingers[index];
        var phase = input.Kind == InputKind.FingerUp ? FingerPhase.Ended
            : finger.Phase == FingerPhase.Began ? FingerPhase.Began
            : FingerPhase.Moved;
        // Deltas add up over the frame: moves from 0 to 3 to 5 give 5.
        fingers[index] = new Finger(finger.Id, input.Position, finger.Delta + input.Position - finger.Position, phase);
    }

    /// <summary>
    /// Skips MustWait, so a finger that began in this frame also ends in it. Copies are walked
    /// because Apply changes the lists.
    /// </summary>
    private void LetGo()
    {
        foreach (var key in keys.ToArray())
        {
            Apply(InputEvent.KeyUp(key));
        }

        foreach (var finger in fingers.ToArray())
        {
            Apply(InputEvent.FingerUp(finger.Position, finger.Id));
        }
    }

    /// <summary>
    /// Null when the finger is unknown; an ended one is still found until the next frame.
    /// </summary>
    private FingerPhase? PhaseOf(int id) => IndexOf(id) is >= 0 and var index ? fingers[index].Phase : null;

    private int IndexOf(int id)
    {
        var index = fingers.Count - 1;
        while (index >= 0 && fingers[index].Id != id)
        {
            index--;
        }

        return index;
    }
}
