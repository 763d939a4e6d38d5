/*
 * Measures the landscape and prints the figures to the console, without saving a picture. It times
 * building, adding and scanning three times over, then counts what the camera would draw at the
 * first start and at each battleground, and finally sums up the size of the static meshes.
 */
using System.Diagnostics;
using Hearthmarch.Content.Realm;
using Hearthmarch.Content.Realm.Land;
namespace Hearthmarch.Playtest.Shots;
internal sealed class TmpShots : IShotSet
{
    public void Take(Studio studio)
    {
        for (var i = 0; i < 3; i++)
        {
            var w = studio.NewWorld();
            var t = Stopwatch.StartNew();
            var o = Landscape.Build(); var a = t.Elapsed.TotalMilliseconds;
            w.Add(o); var b = t.Elapsed.TotalMilliseconds;
            w.Navigation.Scan();
            // The stopwatch runs on, so the times add up: build 40 and add 55 mean that adding
            // took 15.
            Console.WriteLine($"build {a} add {b} scan {t.Elapsed.TotalMilliseconds} objs {o.Children.Count}");
        }
        var list = new DrawList();
        var counts = new List<int>();
        foreach (var at in Geography.Battlegrounds.Prepend(Sites.FirstStart))
        {
            studio.PlayCamera(at);
            var f = Camera.MainOf(studio.World)!.Frustum;
            var t = Stopwatch.StartNew();
            for (var k = 0; k < 2; k++)
            {
                list.Begin(default);
                foreach (var r in studio.World.All<Renderer>()) { if (r.IsStatic && f.Intersects(r.Bounds)) { r.Submit(list); } }
            }
            var items = list.Items.ToArray();
            Console.Write($"{items.Sum(i => i.Mesh.TriangleCount)}({items.Where(i => i.Shading == Shading.Lit).Sum(i => i.Mesh.TriangleCount)} lit,{items.Length},{t.ElapsedMilliseconds}ms) ");
        }
        list.Begin(default);
        foreach (var r in studio.World.All<Renderer>()) { if (r.IsStatic) { r.Submit(list); } }
        // Reckons 32 bytes a vertex and 4 an index, so 1000 vertices and 3000 indices make 0.044.
        // A mesh counts once for each item that draws it.
        Console.WriteLine($"MB {list.Items.ToArray().Sum(i => i.Mesh.Vertices.Length * 32L + i.Mesh.Indices.Length * 4) / 1e6}");
    }
}
