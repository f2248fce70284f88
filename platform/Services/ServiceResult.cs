namespace Velmora.Platform;

/// <summary>How an operation of the analytics service ended: done, or with the error it carried.</summary>
public readonly record struct ServiceResult(Exception? Error)
{
    public static ServiceResult Done => default;

    public bool Faulted => Error is not null;

    public static ServiceResult Fault(Exception error) => new(error ?? throw new ArgumentNullException(nameof(error)));
}
