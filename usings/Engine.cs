// Compiled into every project.
global using AnglerBay.Engine.Animation;
global using AnglerBay.Engine.Assets;
global using AnglerBay.Engine.Audio;
global using AnglerBay.Engine.Core;
global using AnglerBay.Engine.Graphics;
global using AnglerBay.Engine.Hosting;
global using AnglerBay.Engine.Input;
global using AnglerBay.Engine.Navigation;
global using AnglerBay.Engine.Physics;
global using AnglerBay.Engine.Routines;
global using AnglerBay.Engine.Scenes;
global using AnglerBay.Engine.Tweens;
global using AnglerBay.Engine.Widgets;
global using AnglerBay.Engine.Widgets.Controls;
global using AnglerBay.Engine.Widgets.Layouts;
global using AnglerBay.Engine.Widgets.Looks;
global using AnglerBay.Engine.Widgets.Pointers;
