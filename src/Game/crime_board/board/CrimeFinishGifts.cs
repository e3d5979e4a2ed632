/*
 * Pairs a gift's kind with the amount that Give adds.
 */
namespace SirenStreet;

public sealed record CrimeFinishGifts(GiftType type, int rewardAmount);
