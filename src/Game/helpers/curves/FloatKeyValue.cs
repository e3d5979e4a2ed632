/*
 * Pairs a key with its value as one entry of a FloatGradiant.
 */
namespace SirenStreet.MoreUtils;

public record struct FloatKeyValue(float key, float value);
