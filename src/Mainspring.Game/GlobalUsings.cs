global using System.Numerics;
global using Mainspring.Engine.Hosting;
global using Mainspring.Engine.Scenes;
global using Mainspring.Engine.Timing;
global using Mainspring.Game.Framework;
global using Mainspring.Game.Framework.Util;
global using ZODidaverar.UI;
