/*
 * Shoots a street scene with two talking figures, then a settings panel before and after its
 * dropdown is opened. ShotsCommand finds the class by reflection and creates it without arguments,
 * so it needs a parameterless constructor.
 */
namespace Quandor.Playtest;
public class TmpTour : IScreenTour { public void Visit(Func<HeadlessHost> h, Action<string, GameRun> shoot){
var r=GameRun.Launch(h()); r.Step(3); r.Build("""
objects:
  - { use: backdrop/street }
  - { name: a, use: figure, who: otto, pose: hold, mood: sad, at: [-230, -420], objects: [{use: held, art: balloon, pivot: bottom, size: 200}] }
  - { name: b, use: figure, who: mia, pose: point, flip: true, at: [250, -420] }
  - { use: face, of: b, mood: angry }
  - { use: prop, art: money-bag, at: [0,-500] }
  - { use: bubble, of: a, say: "Spare a coin? Or, you know, all of them?" }
  - { use: bubble, of: b, at: [300, 560], say: "No!" }
  - { use: button, says: Hello, at: [0,-700] }
  - { use: counter, at: [300,860] }
"""); r.Wait(1); shoot("a", r);
// Twenty options, Opt0 to Opt19, fill the dropdown. The toggle is tapped before shot b, and the
// list is opened and scrolled before shot c.
r.Build("""
use: panel
title: Settings
close: Hide
objects:
  - { use: toggle, name: t, at: [0,250] }
  - { use: slider, at: [0,100] }
  - { use: dropdown, name: d, at: [0,-100] }
""").GetInChildren<Dropdown>()!.SetOptions([..Enumerable.Range(0,20).Select(i=>"Opt"+i)]); r.Wait(1); r.Player.Tap("t"); shoot("b", r); r.Player.Tap("d"); r.Player.TurnWheel(-2); shoot("c",r); r.Player.Tap("Opt7");
}}
