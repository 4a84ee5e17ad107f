using System.Collections;

namespace Pomi.Data;

/// <summary>An enumerator over a list of actions that never advances, and so yields none of them.</summary>
public sealed class ActionEnumerator(List<Action> actions) : IEnumerator
{
    private const int BeforeFirst = -1;

    private int position = BeforeFirst;

    public object Current => position == BeforeFirst ? throw new InvalidOperationException() : actions[position];

    public bool MoveNext() => false;

    public void Reset() => position = BeforeFirst;
}
