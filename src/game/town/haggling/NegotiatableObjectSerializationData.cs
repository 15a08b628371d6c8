/*
 * Keeps the four numbers of a haggle in an immutable record, with a nested builder that fills them
 * in one at a time. Each setter makes a changed copy through a with expression and passes it to
 * Keep, which stores it and returns the builder, so setters chain in any order and the last value
 * for a number wins. A number that is not set stays 0.
 */
namespace AnglerBay.Game.Town.Haggling;

/// <summary>A haggle as it is saved.</summary>
public sealed record NegotiatableObjectSerializationData
{
    public int FailedNegotiationsCount { get; init; }
    public int CurrentNegotiatedValue { get; init; }
    public int LastRejectedValue { get; init; }
    public int BaseOfferValue { get; init; }

    public sealed class NegotiatableObjectSerializationDataBuilder
    {
        private NegotiatableObjectSerializationData _buildedData = new();

        public NegotiatableObjectSerializationDataBuilder SetBaseOfferValue(int value) =>
            Keep(_buildedData with { BaseOfferValue = value });

        public NegotiatableObjectSerializationDataBuilder SetCurrentNegotiatedValue(int value) =>
            Keep(_buildedData with { CurrentNegotiatedValue = value });

        public NegotiatableObjectSerializationDataBuilder SetFailedNegotiationsCount(int value) =>
            Keep(_buildedData with { FailedNegotiationsCount = value });

        public NegotiatableObjectSerializationDataBuilder SetLastRejectedValue(int value) =>
            Keep(_buildedData with { LastRejectedValue = value });

        /// <summary>
        /// Setters called after this replace the builder's record and leave the one already
        /// returned unchanged.
        /// </summary>
        public NegotiatableObjectSerializationData Build() => _buildedData;

        private NegotiatableObjectSerializationDataBuilder Keep(NegotiatableObjectSerializationData data)
        {
            _buildedData = data;
            return this;
        }
    }
}
