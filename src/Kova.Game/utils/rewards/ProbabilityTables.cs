namespace com.quorvane.KOVA;

/// <summary>The chances of each rarity in a crate.</summary>
public sealed class GachaDropRarityProbabilities : Probabilities<GachaDropRarity>;

/// <summary>The chances of each kind of blueprint.</summary>
public sealed class TokenTypeProbabilities : Probabilities<TokenType>;

/// <summary>The chances of each of a set of ids.</summary>
public sealed class StringProbabilities : Probabilities<string>;

/// <summary>The chances of each equipment rarity.</summary>
public sealed class EquipmentRarityProbabilities : Probabilities<EquipmentRarity>;
