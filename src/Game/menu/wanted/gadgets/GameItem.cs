namespace SirenStreet;

/// <summary>A gadget as its reward shows it.</summary>
/// <param name="rewardCount">How many one reward adds.</param>
public sealed record GameItem(string gameItemName, int rewardCount, int localizationID, Sprite itemIcon);
