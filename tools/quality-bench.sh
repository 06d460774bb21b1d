#!/usr/bin/env bash
# Plays the scripted match in a 1080x1920 window at each of the five graphics quality levels, alternately
# and several times for each, under one virtual display, and prints each level's frame rate with its share
# of level 0's from the same run, and the CPU the whole game process (the software rasteriser's threads
# included) spent per frame with its share of level 0's: on a busy machine the frame rate follows the load,
# the CPU per frame follows what the level draws. LP_NUM_THREADS=1 draws on one rasteriser thread.
#   tools/quality-bench.sh [repeats]        (default 3; needs xvfb-run and jq; FRAMES, DISPLAY_NUMBER)
set -euo pipefail
cd "$(dirname "$0")/.."
repeats="${1:-3}"
frames="${FRAMES:-900}"
display="${DISPLAY_NUMBER:-200}"
out="$(mktemp -d)"
trap 'rm -rf "$out"' EXIT

dotnet build -c Release src/Freekick.Desktop/Freekick.Desktop.csproj -v q -nologo >/dev/null
game=src/Freekick.Desktop/bin/Release/net10.0/Freekick.dll
echo "load before: $(cut -d' ' -f1-3 /proc/loadavg) on $(nproc) cores"
# A shared machine's virtual displays come and go: a run that cannot get one is tried again.
run() {
  for _ in 1 2 3; do
    if xvfb-run -n "$display" -s "-screen 0 1920x1920x24" dotnet "$game" --bench --window 1080x1920 --quality "$1" --frames "$frames" \
      >"$out/run.json" 2>/dev/null; then
      cat "$out/run.json"
      return 0
    fi
    sleep 2
  done
  echo "quality-bench: gave up on level $1" >&2
  return 1
}
for r in $(seq "$repeats"); do
  for q in 0 1 2 3 4; do
    run "$q" >"$out/q$q-$r.json" || true
  done
done
echo "load after: $(cut -d' ' -f1-3 /proc/loadavg)"

median() { sort -g | awk '{ v[NR] = $1 } END { print (NR % 2 ? v[(NR + 1) / 2] : (v[NR / 2] + v[NR / 2 + 1]) / 2) }'; }
base=$(cat "$out"/q0-*.json | jq -r .fps | median)
cpu0=$(cat "$out"/q0-*.json | jq -r .processCpuMsPerFrame | median)
printf '%-7s %8s %8s %8s %8s %9s %10s %6s\n' level fps "x lvl 0" "cpu ms" "x lvl 0" triangles "submit ms" draws
for q in 0 1 2 3 4; do
  g() { cat "$out"/q"$q"-*.json | jq -r "$1" 2>/dev/null | median; }
  fps=$(g .fps)
  cpu=$(g .processCpuMsPerFrame)
  printf '%-7s %8.1f %8.2f %8.2f %8.2f %9s %10.2f %6s\n' "$q" "$fps" "$(echo "$fps / $base" | bc -l)" "$cpu" "$(echo "$cpu / $cpu0" | bc -l)" \
    "$(g .medianTriangles)" "$(g .drawSubmitMs.median)" "$(g .medianDrawCalls)"
done
echo "(medians of $repeats alternating runs of $frames frames each at 1080x1920; software GL)"
