#!/usr/bin/env bash
# Mutation testing of the code you touch: Stryker.NET (a local dotnet tool, pinned in dotnet-tools.json)
# mutates one folder of the game at a time and runs the test suite against each mutant. A surviving
# mutant is a change no test notices; read the survivors (many are equivalent or only change a log
# text), keep the real gaps and write the test. Not run in CI, and its score gates nothing.
#
#   tools/mutation/run.sh                  the judgement, the inventory and wallet, the shot model and
#                                          the analytics client (Goal, Inventory, Shot, Tovra.Analytics)
#   tools/mutation/run.sh Goal Shot        folders of src/Freekick.Game, one run each
#   tools/mutation/run.sh Tovra.Analytics  the analytics client, a project of its own
#
# Each run's report (HTML and JSON) lands in artifacts/mutation/<folder>/; Stryker prints the score last.
# Set STRYKER_CONCURRENCY to use fewer cores than the machine has.
set -euo pipefail
root="$(cd "$(dirname "$0")/../.." && pwd)"
cd "$root"

folders=("$@")
[ ${#folders[@]} -eq 0 ] && folders=(Goal Inventory Shot Tovra.Analytics)

dotnet tool restore >/dev/null

# The window smoke test starts the host under a display; without one Xvfb provides it when installed.
wrap=()
if [ -z "${DISPLAY:-}" ] && command -v xvfb-run >/dev/null 2>&1; then
  wrap=(xvfb-run -a -s "-screen 0 1920x1920x24")
fi

status=0
for folder in "${folders[@]}"; do
  if [ "$folder" = Tovra.Analytics ]; then
    project=Tovra.Analytics.csproj
    mutate="**/*.cs"
  elif [ -d "src/Freekick.Game/$folder" ]; then
    project=Freekick.Game.csproj
    mutate="**/$folder/**/*.cs"
  else
    echo "mutation: no folder src/Freekick.Game/$folder (nor Tovra.Analytics)" >&2
    status=2
    continue
  fi
  output="$root/artifacts/mutation/$folder"
  rm -rf "$output"
  echo "mutation: $folder"
  (cd tests/Freekick.Tests && "${wrap[@]}" dotnet stryker \
      --project "$project" \
      --mutate "$mutate" \
      --concurrency "${STRYKER_CONCURRENCY:-$(nproc)}" \
      --reporter html --reporter json --reporter progress \
      --output "$output" \
      --skip-version-check) || status=$?
done
exit "$status"
