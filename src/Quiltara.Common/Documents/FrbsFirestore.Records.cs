namespace Quiltara.Common;

public sealed partial class FrbsFirestore
{
    /// <summary>A document that has been read.</summary>
    public sealed class Document(DocumentSnapshot snapshot)
    {
        public readonly DocumentSnapshot documentSnapshot = snapshot;

        public T ConvertTo<T>() => documentSnapshot.ConvertTo<T>();
    }

    /// <summary>Where a document that has been read came from.</summary>
    public sealed class Metadata(SnapshotMetadata metadata)
    {
        public readonly SnapshotMetadata snapshotMetadata = metadata;

        public bool IsFromCache => snapshotMetadata.IsFromCache;

        public bool HasPendingWrites => snapshotMetadata.HasPendingWrites;
    }

    /// <summary>One state of a watched document.</summary>
    public abstract class ListeningSnapshotBase(DocumentSnapshot snapshot)
    {
        public readonly bool HasPendingWrites = snapshot.Metadata.HasPendingWrites;
        public readonly bool IsFromCache = snapshot.Metadata.IsFromCache;
        public readonly string DocumentPath = snapshot.Path;
        public readonly string DocumentId = snapshot.Id;
        public readonly DocumentSnapshot DocSnapshot = snapshot;
    }

    /// <summary>A watched document's fields by name.</summary>
    public sealed class ListeningSnapshot(DocumentSnapshot snapshot) : ListeningSnapshotBase(snapshot)
    {
        public readonly Dictionary<string, object?> Dictionary = snapshot.ToDictionary();
    }

    /// <summary>A watched document as a <typeparamref name="T"/>.</summary>
    public sealed class ListeningSnapshot<T>(DocumentSnapshot snapshot) : ListeningSnapshotBase(snapshot)
    {
        public readonly T Object = snapshot.ConvertTo<T>();
    }
}
