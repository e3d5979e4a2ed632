namespace SirenStreet.BombDefuseLevel;

/// <summary>One wire: the slot that it starts from, and the socket that its plug is in, both from the left.</summary>
public sealed record SingleRopeData(int startSlotID, RopeColor startColor, int socket);
