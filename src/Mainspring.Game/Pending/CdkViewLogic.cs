/*
 * Declares a page that takes all its behaviour from ZKUIPage.
 */
namespace Mainspring.Game.Features.Cdk;

public sealed class CdkViewLogic : ZKUIPage;
