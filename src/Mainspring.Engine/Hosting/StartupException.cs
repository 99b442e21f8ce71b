namespace Mainspring.Engine.Hosting;

/// <summary>The application cannot start. The message is one sentence for the user, shown without a stack trace.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
