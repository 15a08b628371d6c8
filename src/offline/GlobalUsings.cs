global using AnglerBay.Engine.Assets;
global using AnglerBay.Engine.Core;
global using AnglerBay.Engine.Graphics;
global using AnglerBay.Engine.Hosting;
global using AnglerBay.Engine.Routines;
global using AnglerBay.Engine.Scenes;
global using AnglerBay.Engine.Tweens;
global using AnglerBay.Engine.Widgets;
