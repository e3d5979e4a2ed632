using SirenStreet.LomarHelper;

namespace SirenStreet.MotoLevel;

/// <summary>
/// The other police riders, who ride along behind the officer in the lane that the traffic leaves free. They are
/// dressed as officers other than the one the player has chosen.
/// </summary>
public sealed class Escort : Component, IResetable
{
    private static readonly Look[] Uniforms = [Officers.Highway, Officers.TrafficCop, Officers.Rookie];

    public required Person[] riders;

    public void Reseting()
    {
        Look[] others = [.. Uniforms.Where(look => look != ChosenOfficer.Look)];
        for (int i = 0; i < riders.Length; i++)
            riders[i].SetLook(others[i % others.Length]);
    }
}
