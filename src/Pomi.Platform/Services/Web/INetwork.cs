namespace Pomi.Platform.Services;

/// <summary>Whether the machine is online.</summary>
public interface INetwork
{
    /// <summary>What the machine believes, without asking anyone.</summary>
    bool IsReachable { get; }

    /// <summary>Finds out for sure. Completes when the internet answered, and fails when it did not.</summary>
    Task ProbeAsync();
}
