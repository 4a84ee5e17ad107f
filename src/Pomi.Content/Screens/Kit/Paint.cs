namespace Pomi.Content;

/// <summary>The colours that buttons come in.</summary>
public enum Paint
{
    /// <summary>Goes on, agrees.</summary>
    Green,

    /// <summary>Has to do with money or rewards.</summary>
    Gold,

    /// <summary>Refuses, leaves.</summary>
    Red,

    /// <summary>Everything else.</summary>
    Blue,

    Grey,
}
