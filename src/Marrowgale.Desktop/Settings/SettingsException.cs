namespace Marrowgale.Desktop;

/// <summary>A setting makes no sense. The message is for the player.</summary>
public sealed class SettingsException(string message) : Exception(message);
