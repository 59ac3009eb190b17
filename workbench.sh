#!/usr/bin/env bash
# The developers' tools: ./workbench.sh check | shots DIR | bench | soak | kills | campaign | sound | listen PLACE | cuts FILE
#   | presses | latency FILE
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/requirements.sh"

build "$root/tools/Corvayne.Workbench"
workbench=(dotnet "$root/artifacts/bin/Corvayne.Workbench/release/Corvayne.Workbench.dll" "$@")

if [[ ${1:-} =~ ^(shots|bench|listen)$ && $OSTYPE == linux* && -z ${DISPLAY:-} ]]; then
  require_virtual_display
  on_virtual_display "${workbench[@]}"
else
  "${workbench[@]}"
fi
