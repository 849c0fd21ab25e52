namespace Engine.Web;

/// <summary>Raised inside a request when an answer exceeds its size cap; reported as <see cref="WebResultStatus.TooLarge"/>.</summary>
internal sealed class ResponseTooLargeException(long limit)
    : Exception($"the answer is larger than the cap of {limit} bytes");
