namespace Pomi.Interface;

/// <summary>A yes or a no to an operation that has a price.</summary>
public delegate void EventPopUpClicked(int typeClick, string operation, int coins, int crystals);
