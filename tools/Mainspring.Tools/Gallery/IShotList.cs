namespace Mainspring.Tools.Gallery;

/// <summary>The pictures of one area of the game. The gallery finds every implementation by itself.</summary>
internal interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}
