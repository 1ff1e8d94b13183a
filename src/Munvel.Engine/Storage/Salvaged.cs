namespace Munvel.Engine;

/// <summary>What a reader made of a stored text, and whether it had to leave out some of it to do so.</summary>
public readonly record struct Salvaged<T>(T Content, bool IsWhole);
