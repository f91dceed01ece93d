// Every namespace of this project, so that a type is named once; the projects above it link this file in.
global using Brixo.Desktop.Rendering.Gpu;
global using Brixo.Desktop.Rendering.Movers;
global using Brixo.Desktop.Rendering.Stills;
global using Brixo.Desktop.Sound;
global using Brixo.Desktop.Windowing;
