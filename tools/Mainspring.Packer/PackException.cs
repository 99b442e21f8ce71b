namespace Mainspring.Packer;

/// <summary>Packing cannot go on. The message is one sentence that says what to mend.</summary>
internal sealed class PackException(string message) : Exception(message);
