/*
 * Gives listeners one signature, so NotifacitionCenter can chain them with + and -.
 */
namespace Mainspring.Game.Framework.Util;

public delegate void EventListenerDelegate(NotifyEvent evt);
