namespace Quiltara.Common;

/// <summary>Why a request to the backend's accounts or documents failed.</summary>
public enum BackendError
{
    /// <summary>The device is offline, or the backend cannot answer.</summary>
    Unavailable,

    /// <summary>Nobody is signed in, or the account no longer exists.</summary>
    NotSignedIn,

    /// <summary>The request is malformed, or is not this user's to make.</summary>
    Refused,

    /// <summary>The password or token is not accepted.</summary>
    BadCredential,

    /// <summary>The credential, or its provider, is already linked to an account.</summary>
    AlreadyInUse,

    /// <summary>The document has changed since the snapshot that the write was to go over.</summary>
    Conflict,
}

/// <summary>A failed request to the backend: part of ordinary life, not a fault in the game.</summary>
public sealed class BackendException(BackendError error, string message) : Exception(message)
{
    public BackendError Error => error;
}
