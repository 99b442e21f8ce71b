global using Mainspring.Engine.Controls;
global using Mainspring.Engine.Graphics;
global using Mainspring.Engine.Hosting;
global using Mainspring.Engine.Input;
global using Mainspring.Engine.Layout;
global using Mainspring.Engine.Scenes;
global using Mainspring.Engine.Text;
global using Mainspring.Engine.Timing;
