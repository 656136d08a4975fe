namespace Tovrena;

/// <summary>What a level is generated from.</summary>
public readonly record struct LevelGenerationInfo(int LevelIndex, List<Item> PlayerUnits, float difficultyCoef);
