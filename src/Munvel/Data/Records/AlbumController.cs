namespace Munvel.Data;

/// <summary>Marks the album's node in a scene. The album itself is run by its popup.</summary>
public sealed class AlbumController : Component;
