namespace Zelmori;

public interface IConnectivityProbe
{
    /// <summary>Sends a HEAD request. Ends with false on a connection or protocol error, and never faults.</summary>
    Task<bool> CanReach(string a_url, TimeSpan a_timeout);
}
