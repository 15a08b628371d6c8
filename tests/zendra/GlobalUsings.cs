global using AnglerBay.Engine.Core;
global using AnglerBay.Engine.Hosting;
global using zendra;
