namespace BrenmoorSpider;

/// <summary>The readiness of a start-up step or a service.</summary>
public enum InitializeStatus
{
    Success,
    Pending,
    Fail,
}
