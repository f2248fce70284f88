namespace Velmora.Platform;

/// <summary>How an operation with a value ended: its value, or the error it carried instead.</summary>
public readonly record struct ServiceResult<T>(T Value, Exception? Error)
{
    public bool Faulted => Error is not null;

    public static ServiceResult<T> Of(T value) => new(value, null);

    public static ServiceResult<T> Fault(Exception error) => new(default!, error ?? throw new ArgumentNullException(nameof(error)));
}
