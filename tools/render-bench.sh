#!/usr/bin/env bash
# Draws the scripted match in the game's window and the same mesh set in the bare raylib floor program
# (tools/Freekick.RenderFloor), alternately and several times for each case, under one virtual display,
# and prints the two side by side with the game's share of the floor's frame rate.
#   tools/render-bench.sh [repeats]        (default 3; needs xvfb-run and jq)
# SCENES="HyperStadium HyperBeach ..." benches those play scenes at 1080x1920 instead of the stadium's three
# cases; BENCH_DISPLAY=:N draws on a display that is already running instead of starting one per run.
set -euo pipefail
cd "$(dirname "$0")/.."
repeats="${1:-3}"
frames="${FRAMES:-1500}"
out="$(mktemp -d)"
trap 'rm -rf "$out"' EXIT

dotnet build -c Release tools/Freekick.RenderFloor/Freekick.RenderFloor.csproj -v q -nologo >/dev/null
game=src/Freekick.Desktop/bin/Release/net10.0/Freekick.dll
floor=tools/Freekick.RenderFloor/bin/Release/net10.0/Freekick.RenderFloor.dll

if [[ -n "${SCENES:-}" ]]; then
  cases=()
  for s in $SCENES; do cases+=("1080x1920 0 $s"); done
else
  cases=("1080x1920 0 HyperStadium" "720x1280 0 HyperStadium" "720x1280 200 HyperStadium")
fi
# A shared machine's virtual displays come and go: a run that cannot get one is tried again.
run() {
  for _ in 1 2 3; do
    if [[ -n "${BENCH_DISPLAY:-}" ]]; then
      if DISPLAY="$BENCH_DISPLAY" dotnet "$@" >"$out/run.json" 2>/dev/null; then
        cat "$out/run.json"
        return 0
      fi
    elif xvfb-run -a -s "-screen 0 1920x1920x24" dotnet "$@" >"$out/run.json" 2>/dev/null; then
      cat "$out/run.json"
      return 0
    fi
    sleep 2
  done
  echo "render-bench: gave up on: $*" >&2
  return 1
}
for c in "${cases[@]}"; do
  read -r size figures scene <<<"$c"
  for r in $(seq "$repeats"); do
    run "$game" --bench --window "$size" --figures "$figures" --frames "$frames" --scene "$scene" >"$out/game-$size-$figures-$scene-$r.json" || true
    run "$floor" --window "$size" --figures "$figures" --frames "$frames" --scene "$scene" >"$out/floor-$size-$figures-$scene-$r.json" || true
  done
done

median() { sort -g | awk '{ v[NR] = $1 } END { print (NR % 2 ? v[(NR + 1) / 2] : (v[NR / 2] + v[NR / 2 + 1]) / 2) }'; }
printf '%-24s %-10s %7s | %9s %9s %6s | %11s %11s | %10s %6s | %9s %9s | %9s | %8s\n' \
  scene window figures "game fps" "floor fps" ratio "game submit" "floor submit" "game cpu" draws "game tris" "floor tris" "B/frame" "load ms"
for c in "${cases[@]}"; do
  read -r size figures scene <<<"$c"
  g() { cat "$out"/game-"$size"-"$figures"-"$scene"-*.json | jq -r "$1" 2>/dev/null | median; }
  f() { cat "$out"/floor-"$size"-"$figures"-"$scene"-*.json | jq -r "$1" 2>/dev/null | median; }
  gfps=$(g .fps); ffps=$(f .fps)
  printf '%-24s %-10s %7s | %9.1f %9.1f %6.2f | %9.2fms %9.2fms | %8.2fms %3s/%-3s | %9s %9s | %9s | %8s\n' \
    "$scene" "$size" "$figures" "$gfps" "$ffps" "$(echo "$gfps / $ffps" | bc -l)" "$(g .drawSubmitMs.median)" "$(f .drawSubmitMs.median)" \
    "$(g .frameCpuMs.median)" "$(g .medianDrawCalls)" "$(f .drawCalls)" "$(g .medianTriangles)" "$(f .triangles)" "$(g .allocatedBytesPerFrame.mean)" "$(g .sceneLoadMs)"
done
echo
echo "By stage, median ms a frame. The game's thread: sim (the step less its drawing), world and ui (recording their draws), present"
echo "(handing the frame over: waiting for the render thread to finish the one before); render: the game's render thread drawing and"
echo "presenting a frame (the rasteriser's vertex work and its wait for the pixels); the floor draws and presents on its one thread;"
echo "proc: every thread's CPU per frame):"
printf '%-24s %-10s %7s | %7s %7s %7s %8s %8s %8s | %11s %8s %8s\n' scene window figures sim world ui present render "proc cpu" "floor world" present "proc cpu"
for c in "${cases[@]}"; do
  read -r size figures scene <<<"$c"
  g() { cat "$out"/game-"$size"-"$figures"-"$scene"-*.json | jq -r "$1" 2>/dev/null | median; }
  f() { cat "$out"/floor-"$size"-"$figures"-"$scene"-*.json | jq -r "$1" 2>/dev/null | median; }
  printf '%-24s %-10s %7s | %7.2f %7.2f %7.2f %8.2f %8.2f %8.2f | %11.2f %8.2f %8.2f\n' "$scene" "$size" "$figures" \
    "$(g .stageMs.simulation)" "$(g .stageMs.world)" "$(g .stageMs.ui)" "$(g .stageMs.present)" "$(g .renderThreadMs.median)" "$(g .processCpuMsPerFrame)" \
    "$(f .stageMs.world)" "$(f .stageMs.present)" "$(f .processCpuMsPerFrame)"
done
echo "(medians of $repeats alternating runs of $frames frames each; fps counts whole presented frames after the warm-up; the game's draws and triangles are its median frame's;"
echo " load ms: the scene's build, first uploads and first frame drawn, shaders compiled in the same process; load average $(cut -d' ' -f1-3 /proc/loadavg))"
