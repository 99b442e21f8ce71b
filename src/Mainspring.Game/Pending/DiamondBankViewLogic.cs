/*
 * Gives the diamond bank page plain ZKUIPage behaviour and an empty template.
 */
namespace Mainspring.Game.Features.Bank;

public sealed class DiamondBankViewLogic : ZKUIPage;

public static class DiamondBankViewStub
{
    [Template("Prefabs/UIView/DiamondBankView")]
    public static Node Build() => new();
}
