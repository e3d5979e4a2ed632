/*
 * Wraps a list of placements; record equality compares the list by reference.
 */
namespace SirenStreet.LomarHelper;

public sealed record TransformDatas(List<ETransform> transforms);
