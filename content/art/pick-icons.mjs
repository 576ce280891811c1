// Copies every icon that the sheets name into content/art/icons, so that the build needs only the SDK.
//
//   npm install --prefix FOLDER @iconify-json/game-icons @iconify-json/healthicons @iconify-json/fluent-emoji
//   node content/art/pick-icons.mjs FOLDER [--prune]
//
// --prune also removes the icons that no sheet names any more.
import fs from "node:fs";
import path from "node:path";
import { fileURLToPath } from "node:url";

/**
 * Each name serves as the prefix in the sheets, the package folder to read and the output folder,
 * so all three must agree.
 */
const SETS = ["game-icons", "healthicons", "fluent-emoji"];
const art = path.dirname(fileURLToPath(import.meta.url));
const [packages, option] = process.argv.slice(2);
if (!packages) {
  console.error("Usage: node pick-icons.mjs FOLDER [--prune]");
  process.exit(2);
}

/**
 * The line break keeps a name that ends one sheet from running into the text of the next.
 */
const sheets = fs.readdirSync(art, { recursive: true })
  .filter(file => file.endsWith(".yaml"))
  .map(file => fs.readFileSync(path.join(art, file), "utf8"))
  .join("\n");

for (const set of SETS) {
  const source = JSON.parse(fs.readFileSync(path.join(packages, "node_modules/@iconify-json", set, "icons.json"), "utf8"));
  const folder = path.join(art, "icons", set);
  // In the game-icons pass, "game-icons:heart-organ" yields "heart-organ"; the set drops repeats.
  const wanted = new Set([...sheets.matchAll(new RegExp(`${set}:([a-z0-9-]+)`, "g"))].map(match => match[1]));
  fs.mkdirSync(folder, { recursive: true });

  for (const name of wanted) {
    // A name that is only an alias takes its parent's drawing but is still written under the
    // alias, the name the sheets use.
    const icon = source.icons[name] ?? source.icons[source.aliases?.[name]?.parent];
    if (!icon) {
      const words = name.split("-").filter(word => word.length > 2);
      const alike = Object.keys(source.icons).filter(other => words.some(word => other.includes(word))).slice(0, 12);
      console.error(`${set} has no "${name}"; it has: ${alike.join(" ")}`);
      // Setting the code instead of exiting lets the run report all missing names and still end in
      // failure.
      process.exitCode = 1;
      continue;
    }
    const width = icon.width ?? source.width ?? 16;
    const height = icon.height ?? source.height ?? 16;
    const body = icon.body.replaceAll("currentColor", "#fff");
    const frame = `xmlns="http://www.w3.org/2000/svg" width="${width}" height="${height}" viewBox="0 0 ${width} ${height}"`;
    fs.writeFileSync(path.join(folder, `${name}.svg`), `<svg ${frame}>${body}</svg>\n`);
  }

  if (option === "--prune") {
    // A wanted name that the set lacks still counts as wanted, so a copy from an earlier run
    // stays.
    for (const file of fs.readdirSync(folder).filter(file => !wanted.has(path.basename(file, ".svg")))) {
      fs.rmSync(path.join(folder, file));
    }
  }
}
