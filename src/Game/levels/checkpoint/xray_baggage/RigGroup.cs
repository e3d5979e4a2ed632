namespace SirenStreet.XrayBaggage;

/// <summary>The rigs of a figure and the arm constraints in them, weighed up or down together.</summary>
public sealed record RigGroup(Rig[] rig, TwoBoneIk[] ik)
{
    public void SetRigDatas(float val)
    {
        foreach (Rig one in rig)
            one.Weight = val;
        foreach (TwoBoneIk arm in ik)
            (arm.Weight, arm.PositionWeight, arm.RotationWeight, arm.HintWeight) = (val, val, val, val);
    }
}
