namespace SirenStreet.Levels.PullOver;

/// <summary>A level that waits for the ticket slip to finish before it goes on with the driver.</summary>
public interface ISlipOwner
{
    void CloseFineTicker();
}
