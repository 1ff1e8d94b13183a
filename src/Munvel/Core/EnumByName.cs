using System.Text.Json.Serialization;

namespace Munvel.Core;

/// <summary>
/// Reads an enum in the settings by its member's name alone. A bare number would otherwise be taken as it stands and
/// name a server or platform that does not exist.
/// </summary>
public sealed class EnumByName<T>() : JsonStringEnumConverter<T>(allowIntegerValues: false) where T : struct, Enum;
