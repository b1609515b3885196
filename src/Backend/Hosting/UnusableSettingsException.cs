namespace Quorin.Backend.Hosting;

/// <summary>The server refused to start with its settings; the message names the settings at fault, never their values.</summary>
public sealed class UnusableSettingsException(string message) : Exception(message);
