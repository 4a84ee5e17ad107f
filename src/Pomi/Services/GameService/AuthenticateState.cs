namespace Pomi.Services;

/// <summary>How a sign-in went.</summary>
public enum AuthenticateState
{
    success,
    unsuccess,
}
