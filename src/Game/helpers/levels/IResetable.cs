namespace SirenStreet.LomarHelper;

/// <summary>A part of a checkpoint or action level. Roots gather theirs with <see cref="Helper.Gather"/>.</summary>
public interface IResetable
{
    /// <summary>Restores the part's start state for the next play.</summary>
    void Reseting();
}
