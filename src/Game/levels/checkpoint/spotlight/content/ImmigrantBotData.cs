namespace SirenStreet;

/// <param name="botSpeed">In metres a second.</param>
/// <param name="botType">Which of the scene's figures. No level uses one twice.</param>
public sealed record ImmigrantBotData(float botSpeed, int botPathID, int botType);
