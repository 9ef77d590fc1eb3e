/*
 * Reads an equipment offer from the JSON text of a remote config value and keeps its days as saved
 * epoch numbers. TryParse turns the expected kinds of bad input into a logged failure, while Parse
 * and its helpers simply throw.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;

namespace com.quorvane.KOVA;

public sealed partial class VozuDuvadoRizizeDeraZevu
{
    /// <summary>An equipment bundle on offer between two days.</summary>
    public sealed class EquipmentOffer
    {
        public string bundleName = "";
        public string offerId = "";

        [Saved]
        private long _startDate;

        [Saved]
        private long _endDate;

        public DateTime StartDate => TimeUtils.EpochToUtc(_startDate);
        public DateTime EndDate => TimeUtils.EpochToUtc(_endDate);

        public static bool TryParse(string? json, [NotNullWhen(true)] out EquipmentOffer? offer)
        {
            // The result is null on every failure, so a caller that passes its own field loses the
            // previous offer when the text is missing or bad.
            offer = null;
            if (string.IsNullOrEmpty(json))
                return false;

            try
            {
                offer = Parse(json);
            }
            catch (Exception e)
                when (e is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
            {
                Log.Exception(e);
            }
            return offer != null;
        }

        private static EquipmentOffer Parse(string json)
        {
            using var document = JsonDocument.Parse(json);
            // An absent member throws KeyNotFoundException and a number InvalidOperationException;
            // with the FormatException for null, TryParse catches all three.
            string Member(string name) =>
                document.RootElement.GetProperty(name).GetString() ?? throw new FormatException($"{name} is null");

            // The id joins all three texts, as in "20300105_20300112_swords", so a change to any
            // of them makes a different offer. It is never empty, which the owning class relies on
            // to recognise "no offer".
            var (start, end, bundle) = (Member("startDate"), Member("endDate"), Member("bundle"));
            return new EquipmentOffer
            {
                bundleName = bundle,
                offerId = $"{start}_{end}_{bundle}",
                _startDate = EpochOfDay(start),
                _endDate = EpochOfDay(end),
            };
        }

        /// <summary>
        /// Exactly eight digits are accepted, and they parse to midnight. An end of "20300112" thus
        /// means the start of that day, not its close.
        /// </summary>
        private static long EpochOfDay(string day) =>
            TimeUtils.UtcToEpoch(DateTime.ParseExact(day, "yyyyMMdd", CultureInfo.InvariantCulture));
    }
}
