namespace Stage;

/// <summary>The store's review prompt. Each step ends with its error code, or with null when it went well.</summary>
public interface IReviewService
{
    Task<string?> RequestFlow();

    Task<string?> LaunchFlow();
}
