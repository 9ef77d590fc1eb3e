/*
 * Flattens a reward drop into plain counts and name lists and writes them as one JSON object for
 * an event parameter. FillFrom sets each field from a drop, ToJson serializes the fields as they
 * stand, and Reset empties them, so one instance can serve many events in turn. The serializer
 * settings take the type's shape from SummaryJson and add a modifier that hides empty lists and
 * texts. A summary filled only with 50 cash becomes {"CashEarnt":50}, and an empty one becomes {}.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace com.quorvane.KOVA;

public sealed partial class Analytics
{
    /// <summary>What a reward drop gave, in the words of the analytics services. Its JSON leaves out whatever is
    /// zero or empty.</summary>
    public sealed class RewardDropSummary
    {
        // Its shape is generated with the game rather than found by reflection as the game runs, which would emit
        // code to make and read the summary.
        private static readonly JsonSerializerOptions _jsonSettings = new()
        {
            IncludeFields = true,
            DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingDefault,
            TypeInfoResolver = SummaryJson.Default.WithAddedModifier(ShouldSerializeContractResolver),
        };

        /// <summary>
        /// The field names are the JSON keys as they stand, mixed casing included, so renaming a
        /// field changes what is reported.
        /// </summary>
        public int BlueprintsEarnt;
        public int CashEarnt;
        public int GoldEarnt;
        public int ScrapEarnt;
        public int FreeRevives;
        public int normal_KeysEarnt;
        public int premium_KeysEarnt;
        public int sGrade_KeysEarnt;
        public int techParts_KeysEarnt;
        public int skillTokens;
        public int PiggyBankTokens;
        public int AdsTickets;
        public int Food;
        public int greyson_posters;
        public int sofia_posters;
        public int chib_posters;
        public string[] equipment = [];
        public string? HeroType;
        public string[] techParts = [];

        /// <summary>Lets a list through only when it holds something, and a text only when it is not empty.</summary>
        public static void ShouldSerializeContractResolver(JsonTypeInfo typeInfo)
        {
            foreach (var property in typeInfo.Properties)
            {
                // The default-value condition drops zeros and nulls, but an empty array is not the
                // default of its type and would be written as []. Both predicates also answer
                // false for null.
                if (property.PropertyType == typeof(string[]))
                    property.ShouldSerialize = static (_, value) => value is string[] { Length: > 0 };
                else if (property.PropertyType == typeof(string))
                    property.ShouldSerialize = static (_, value) => !string.IsNullOrEmpty((string?)value);
            }
        }

        /// <summary>
        /// Lists go back to empty arrays rather than null, as their declarations promise; after
        /// this ToJson gives {}.
        /// </summary>
        public void Reset()
        {
            BlueprintsEarnt = CashEarnt = GoldEarnt = ScrapEarnt = FreeRevives = 0;
            normal_KeysEarnt = premium_KeysEarnt = sGrade_KeysEarnt = techParts_KeysEarnt = 0;
            skillTokens = PiggyBankTokens = AdsTickets = Food = 0;
            greyson_posters = sofia_posters = chib_posters = 0;
            equipment = [];
            HeroType = null;
            techParts = [];
        }

        public void FillFrom(GameManager hub, RewardDrop? drop)
        {
            if (drop is null)
            {
                // Without this, a reused instance would report the previous drop again.
                Reset();
                return;
            }
            BlueprintsEarnt = drop.GetTokenCount(TokenCategory.Equipment);
            CashEarnt = drop.cash.Total;
            GoldEarnt = drop.gold.Total;
            ScrapEarnt = drop.GetTokenCount(TokenCategory.Car);
            FreeRevives = drop.revives;
            normal_KeysEarnt = drop.normalGachaKey;
            premium_KeysEarnt = drop.premiumGachaKey;
            sGrade_KeysEarnt = drop.sGradeGachaKey;
            techParts_KeysEarnt = drop.techPartsKeys;
            skillTokens = drop.skillTokens;
            PiggyBankTokens = drop.piggyBankTokens;
            AdsTickets = drop.adSkipTickets;
            Food = drop.heroFood;
            // AddPosters adds to these counts, so they must start from zero here; the other fields
            // are simply overwritten.
            greyson_posters = sofia_posters = chib_posters = 0;
            // Several tokens may belong to one hero: Greyson tokens of 3 and 2 give 5 posters.
            // Tokens of other categories, and hero tokens whose ID has no definition, are passed
            // over without a message.
            foreach (var token in drop.dropTokens)
            {
                if (
                    token.tokenCategory == TokenCategory.Hero
                    && hub.HeroManager.CollectionData.TryGetHeroDefinition(token.tokenID, out var hero)
                )
                    AddPosters(hero.gameplayHeroID, token.tokenValue);
            }
            // Each entry is the config name, a hyphen and the rarity, in drop order; duplicates
            // stay as separate entries.
            equipment = [.. drop.equipmentDrops.Select(item => $"{item.config.name}-{item.rarity}")];
            HeroType = drop.heroTypeId;
            techParts = [.. drop.techPartsDrops.Select(part => $"{part.config.name}-{part.rarity}")];
        }

        public string ToJson() => JsonSerializer.Serialize(this, _jsonSettings);

        private void AddPosters(GameplayHeroID hero, int posters)
        {
            switch (hero)
            {
                case GameplayHeroID.Greyson:
                    greyson_posters += posters;
                    break;
                case GameplayHeroID.Sofia:
                    sofia_posters += posters;
                    break;
                case GameplayHeroID.Chib:
                    chib_posters += posters;
                    break;
                default:
                    // A hero without a poster field here is only logged, so its posters are
                    // missing from the JSON. A new hero needs a field, a case, and a zero in both
                    // Reset and FillFrom.
                    Log.Warning(string.Format("Unrecognised {0} {1}", "gameplayHeroID", hero));
                    break;
            }
        }
    }

    [JsonSerializable(typeof(RewardDropSummary))]
    [JsonSourceGenerationOptions(IncludeFields = true, DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingDefault)]
    private sealed partial class SummaryJson : JsonSerializerContext;
}
