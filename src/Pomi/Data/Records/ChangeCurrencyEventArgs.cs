namespace Pomi.Data;

/// <summary>The balances as they are about to be; 0 stands for "unchanged".</summary>
public readonly record struct ChangeCurrencyEventArgs(int coins, int crystals);
