global using System.Numerics;
global using Mainspring.Engine.Hosting;
global using Mainspring.Engine.Scenes;
global using SDL;
global using static SDL.SDL3;
