namespace Pomi.Elements;

/// <summary>Marks a platform that carries its riders by making them its children.</summary>
public interface ITransportation;
