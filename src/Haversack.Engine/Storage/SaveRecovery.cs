namespace Haversack.Engine.Storage;

/// <summary>What a launch had to do about a damaged saved state, for the player to be told.</summary>
/// <param name="SetAsideAs">Where the damaged file now lies.</param>
/// <param name="FromBackup">False when there was no sound backup, and the game starts afresh.</param>
/// <param name="BackupSetAsideAs">Where the backup lies when it was there but damaged too.</param>
public sealed record SaveRecovery(string SetAsideAs, bool FromBackup, string? BackupSetAsideAs = null);
