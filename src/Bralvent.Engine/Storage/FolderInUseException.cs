/*
 * Thrown by PlayerFolder when its lock file cannot be opened exclusively.
 */
namespace Bralvent.Engine;

public sealed class FolderInUseException(string folder) : Exception($"Another copy of the game is already using {folder}.");
