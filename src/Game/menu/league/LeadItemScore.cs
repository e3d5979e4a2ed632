namespace SirenStreet;

/// <summary>One stored place of the league board.</summary>
public sealed record LeadItemScore(int frameIndex, int avatarIndex, string nickName, int rank, long xp);
